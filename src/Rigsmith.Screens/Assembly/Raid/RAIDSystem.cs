/*
 * Walks the player through two dialogs that swap places. Picking a level stores it, and the choose
 * button then lists the buses and selects one, which starts a draft. Clicks on drives go to that
 * draft, and the rows are drawn again from it after each accepted click. Finishing passes the
 * player to the draft, closes the wizard and redraws the build. OpenRAIDTypePanel is the way in
 * and clears the level left from an earlier run.
 */
using Rigsmith.Core.Assembly;
using Rigsmith.Core.Reference;

namespace Rigsmith.Screens.Assembly;

/// <summary>The wizard that joins drives into an array: first the level, then the kind of port, then the drives.</summary>
public sealed class RAIDSystem
{
    private readonly Main main;
    private RaidLevel? level;
    private RaidDraft? draft;

    public RAIDSystem(Main main)
    {
        this.main = main;
        foreach (var each in RaidLevel.All)
            RAIDTypePanel.RAIDTypesButtons[each.Type].Clicked += () => ChooseType(each);

        // The level can't be null here, since the dialog enables this button only while one is
        // chosen.
        RAIDTypePanel.ChooseRAIDTypeButton.Clicked += () => OpenRAIDDrivesPanel(level!);
        RAIDDrivesPanel.Back.Clicked += () => Turn(RAIDDrivesPanel, RAIDTypePanel);
        RAIDDrivesPanel.Finish.Clicked += () => FinishRAID(draft!);
    }

    public RaidLevelDialog RAIDTypePanel { get; } = new();

    public RaidDrivesDialog RAIDDrivesPanel { get; } = new();

    private PC Computer => main.Computer;

    public void OpenRAIDTypePanel()
    {
        foreach (var each in RaidLevel.All)
            RAIDTypePanel.RAIDTypesButtons[each.Type].Enabled = each.BusesOn(Computer.MB).Any();

        ChooseType(null);
        main.UI.Open(RAIDTypePanel);
        main.Tutorial.OpenTutorialPanel(TutorialPages.RAID);
    }

    private void ChooseType(RaidLevel? chosen)
    {
        level = chosen;
        RAIDTypePanel.Show(chosen);
    }

    /// <summary>Opens on the bus with the most drives. A chip or a card that lacks the level is not listed.</summary>
    private void OpenRAIDDrivesPanel(RaidLevel chosen)
    {
        var supported = chosen.BusesOn(Computer.MB).ToList();
        var listed = RaidBus.AllOn(Computer.MB).Where(bus => supported.Contains(bus) || !(bus.IsOnCard || bus.IsIntegrated));
        RAIDDrivesPanel.BusList.Children.Replace(listed.Select(bus =>
            new RaidBusRow(bus, Computer, supported.Contains(bus))
                .With(row => row.Clicked += () => ChooseDriveType(chosen, bus))));
        // A level without a bus has its card disabled, so there is one to pick; with 2, 4 and 4
        // drives the first bus of 4 wins. The rows must exist by now, because the choice marks one
        // of them.
        ChooseDriveType(chosen, supported.MaxBy(bus => bus.DrivesIn(Computer).Count)!);
        Turn(RAIDTypePanel, RAIDDrivesPanel);
    }

    private void ChooseDriveType(RaidLevel chosen, RaidBus bus)
    {
        // Another bus means another draft, so picks made on the former bus are dropped.
        draft = new RaidDraft(Computer, chosen, bus);
        foreach (var row in RAIDDrivesPanel.Buses)
            row.Selected = row.Bus == bus;

        DrawDrives(draft);
    }

    private void DrawDrives(RaidDraft array)
    {
        RAIDDrivesPanel.DriveList.Children.Replace(array.Drives.Select(port =>
            new UI_DriveRAID(port.Key, port.Value, array.Bus) { IsChoosed = array.DiskList.Contains(port.Key) }
                .With(row => row.Clicked += () => ChooseDriveID(array, row.ID))));
        RAIDDrivesPanel.Empty.Visible = array.Drives.Count == 0;
        RAIDDrivesPanel.DrivesCountText.Text = $"{Texts.Get("raid_drives_installed")} {array.Level.Type} "
            + $"({array.DiskList.Count}/{array.Level.DrivesCount}) ({array.Bus.DriveType})";
    }

    private void ChooseDriveID(RaidDraft array, int id)
    {
        if (Accepts(array.ChooseDriveID(id)))
            DrawDrives(array);
    }

    private void FinishRAID(RaidDraft array)
    {
        // A refusal leaves the page open, so the player can still change the picks.
        if (!Accepts(array.FinishRAID(main.Player)))
            return;

        RAIDDrivesPanel.Close();
        main.Build.DrawComputerParts();
    }

    /// <summary>
    /// An empty refusal means that the draft took the step; any other text is shown to the player.
    /// </summary>
    private bool Accepts(string refusal)
    {
        if (refusal.Length > 0)
            main.MessageBox.Refuse(refusal);

        return refusal.Length == 0;
    }

    private void Turn(Dialog from, Dialog to)
    {
        from.Close();
        main.UI.Open(to);
    }
}
