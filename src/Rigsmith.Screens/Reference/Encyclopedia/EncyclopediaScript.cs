using Rigsmith.Core.Reference;
using Rigsmith.Engine.Pictures;
using Rigsmith.Screens.Art.Symbols;

namespace Rigsmith.Screens.Reference;

/// <summary>
/// The encyclopedia: its contents and its pages, in the interface language. The calendar stands still while either
/// is open, so that reading costs the player no time.
/// </summary>
public sealed class EncyclopediaScript
{
    private readonly Main main;

    /// <summary>A language whose texts are still to be read.</summary>
    private string? unreadLanguage;

    public EncyclopediaScript(Main main)
    {
        this.main = main;
        MenuView.Back = CloseMenu;
        MenuView.Left += () => ChangeVarOpenGuidePanel(PageView.IsOpen);
        PageView.Closed += () => ChangeVarOpenGuidePanel(MenuIsOpen);
        PageView.PreviousButton.Clicked += PreviousGuidePage;
        PageView.NextButton.Clicked += NextGuidePage;
    }

    /// <summary>The language of the texts.</summary>
    public string Language => unreadLanguage ?? Database.Language;

    /// <summary>The texts, read on their first use: the main menu shows none of them, and it must come up fast.</summary>
    public EncyclopediaDatabase Database
    {
        get
        {
            if (unreadLanguage is { } lang)
                field.InitializeDatabase(lang);

            unreadLanguage = null;
            return field;
        }
    } = new();

    /// <summary>The page that the page panel shows, or showed last.</summary>
    public int CurrentGuidePage { get; private set; }

    public int LastGuidePage => EncyclopediaPages.EncyclopediaList.Count - 1;

    public EncyclopediaMenuView MenuView { get; } = new();

    public EncyclopediaPageView PageView { get; } = new();

    private bool MenuIsOpen => main.UI.Current == MenuView;

    public void SetLanguage(string lang)
    {
        unreadLanguage = lang;

        // Out of a game the contents are not on show, and their pictures would read the catalogue at start-up;
        // every start of a game builds them.
        if (main.InGame)
            UpdateEncyclopediaButtons();
    }

    public string GetEncyclopediaText(string id) => Database.GetEncyclopediaText(id);

    public void UpdateEncyclopediaButtons() =>
        MenuView.GuideButtonsList.Children.Replace(EncyclopediaPages.EncyclopediaList.Select(CreateRow));

    public void OpenGuideMenuPanel()
    {
        ChangeVarOpenGuidePanel(true);
        main.UI.Show(MenuView);
    }

    public void OpenGuidePartPanel()
    {
        ChangeVarOpenGuidePanel(true);
        main.UI.Open(PageView);
    }

    public void CloseGuideMenuPanel() => main.Hub.OpenHubPanel();

    public void CloseGuidePartPanel() => PageView.Close();

    /// <summary>Holds the calendar while the encyclopedia is open, and lets it run again once it is not.</summary>
    public void ChangeVarOpenGuidePanel(bool b) => main.GuideIsOpened = b;

    public void OpenPage(int page)
    {
        CurrentGuidePage = page;
        UpdateGuideText();
    }

    /// <summary>An id that the page table lacks changes nothing.</summary>
    public void OpenPage(string page)
    {
        if (EncyclopediaPages.IndexOf(page) is var index and >= 0)
            OpenPage(index);
    }

    /// <summary>What a "?" of another screen does: the page about it, over that screen.</summary>
    public void ShowPage(string page)
    {
        OpenPage(page);
        OpenGuidePartPanel();
    }

    public void NextGuidePage()
    {
        if (CurrentGuidePage < LastGuidePage)
            OpenPage(CurrentGuidePage + 1);
    }

    public void PreviousGuidePage()
    {
        if (CurrentGuidePage > 0)
            OpenPage(CurrentGuidePage - 1);
    }

    public void UpdateGuideText()
    {
        var entry = EncyclopediaPages.EncyclopediaList[CurrentGuidePage];
        PageView.GuidePanelPicture.Sprite = PictureOf(entry);
        PageView.GuidePanelChapter.Text = GetEncyclopediaText(entry.ChapterID);
        PageView.GuidePanelLabel.Text =
            $"{GetEncyclopediaText(entry.PageID)}\n{(CurrentGuidePage + 1).Text()}/{(LastGuidePage + 1).Text()}";
        PageView.GuidePanelText.Text = GetEncyclopediaText(entry.TextID);
        PageView.PreviousButton.Enabled = CurrentGuidePage > 0;
        PageView.NextButton.Enabled = CurrentGuidePage < LastGuidePage;
        PageView.Rewind();
    }

    private void CloseMenu()
    {
        CloseGuideMenuPanel();
        ChangeVarOpenGuidePanel(false);
    }

    /// <summary>
    /// A page's own picture where the encyclopedia has one, else the picture at its path: the question mark that
    /// stands for an unknown elsewhere would read as a missing picture at the head of the encyclopedia.
    /// </summary>
    private static Sprite? PictureOf(EncyclopediaPage entry) =>
        Sprites.Find(GuidePictures.PagePrefix + entry.Picture) ?? Sprites.Find(entry.Picture);

    private UI_WikiButton CreateRow(EncyclopediaPage entry, int id)
    {
        var row = new UI_WikiButton(id) { Name = { Text = GetEncyclopediaText(entry.PageID) } };
        row.Picture.Sprite = PictureOf(entry);
        row.New.Visible = entry.isNew;
        row.Clicked += () =>
        {
            OpenPage(row.ID);
            OpenGuidePartPanel();
        };
        return row;
    }
}
