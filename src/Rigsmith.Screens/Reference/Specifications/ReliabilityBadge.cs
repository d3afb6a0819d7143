/*
 * Turns a reliability grade into a caption and a colour. The constructor fixes the shape, and Show
 * can be called again for each new part, since it replaces both caption and background.
 */
using Rigsmith.Core.Reference;

namespace Rigsmith.Screens.Reference;

/// <summary>A part's reliability on a pill in the colour of its grade.</summary>
public sealed class ReliabilityBadge : Label
{
    public ReliabilityBadge() : base(TextStyle.Small with { Bold = true }) =>
        (Padding, AlignY, MaxLines) = (new Edges(Space.Medium, Space.Tiny), Align.Center, 1);

    public void Show(Reliability grade)
    {
        // One switch yields text key and colour together, so they can't drift apart. A grade
        // outside the five named ones falls to the unknown pair.
        var (key, color) = grade switch
        {
            Reliability.VeryBad => ("sheet_reliability_very_bad", ColorsLibrary.ReliabilityBad),
            Reliability.Bad => ("sheet_reliability_bad", ColorsLibrary.Orange),
            Reliability.OK => ("sheet_reliability_ok", ColorsLibrary.YellowOrange),
            Reliability.Good => ("sheet_reliability_good", ColorsLibrary.ReliabilityGood),
            Reliability.VeryGood => ("sheet_reliability_very_good", ColorsLibrary.AMDGraphicsColor),
            _ => ("sheet_reliability_unknown", ColorsLibrary.ReliabilityUnknown),
        };
        Caption = Texts.Caption(key);
        Background = new Surface(color.Wash(), Sizes.Round) { Border = color, BorderWidth = 1.5f };
    }
}
