using Rigsmith.Core.Shopping;
using Rigsmith.Screens.Assembly;

namespace Rigsmith.Tools.Driving;

/// <summary>Gives the parts in the computer the longest names of the catalogue, to see that the rows hold them.</summary>
public static class LongestNames
{
    /// <summary>The kinds of part that each row of a full computer may show.</summary>
    private static readonly (ComponentRow Row, string[] Kinds)[] Shown =
    [
        (ComponentRow.Case, [PartKinds.Case]),
        (ComponentRow.Board, [PartKinds.MB]),
        (ComponentRow.Processor, [PartKinds.CPU]),
        (ComponentRow.Cooler, [PartKinds.FAN]),
        (ComponentRow.Cards, [PartKinds.GPU, PartKinds.Card, PartKinds.MiniCard]),
        (ComponentRow.Memory, [PartKinds.RAM]),
        (ComponentRow.Drives, [PartKinds.SATA, PartKinds.IDE, PartKinds.M2]),
        (ComponentRow.Supply, [PartKinds.PSU]),
        (ComponentRow.Paste, [PartKinds.TG]),
        (ComponentRow.System, [PartKinds.OS]),
        (ComponentRow.USB, [PartKinds.USB]),
    ];

    extension(GameDriver game)
    {
        /// <summary>Renames the part that each filled row shows, in the computer only, and draws the rows again.</summary>
        public void GiveRowsTheLongestNames()
        {
            foreach (var (row, kinds) in Shown)
            {
                var parts = RowKind.Of(row).Parts(game.Main.Computer).Where(part => !PartFace.Of(part).IsEmpty);
                if (parts.LastOrDefault() is { } part)
                    part.GetType().GetField("Name")!.SetValue(part, game.LongestNameOf(kinds));
            }

            game.Main.Build.Rows.Redraw();
        }

        /// <summary>The name that takes the most room on a row, of either shop.</summary>
        private string LongestNameOf(string[] kinds)
        {
            var label = new Label(game.Main.Build.View.Rows[ComponentRow.Case].PartName.Style);
            return kinds.Select(PartCategory.Of)
                .SelectMany(category => category.Items(Shops.Main).Concat(category.Items(Shops.Aliexpress)))
                .Select(item => item.Name)
                .Distinct()
                .MaxBy(name =>
                {
                    label.Text = name;
                    return label.Measure(float.PositiveInfinity).Width;
                })!;
        }
    }
}
