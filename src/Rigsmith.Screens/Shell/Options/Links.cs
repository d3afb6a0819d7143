/*
 * Reads three addresses from a table, offers a button for each one present, and asks the player
 * once to rate the game. The buttons and the rating dialog both go through Open, which does
 * nothing without an address.
 */
namespace Rigsmith.Screens.Shell;

/// <summary>The links to the game's own pages, any of which may be absent, and the prompt to rate it.</summary>
public sealed class Links(Main main)
{
    private const double RatingPromptSeconds = 3600;

    private static readonly IReadOnlyList<DataRow> Configured = DataTable.Load("links.tsv", typeof(Links));

    public WebAddress? Store { get; set; } = Read(nameof(Store));

    public WebAddress? Developer { get; set; } = Read(nameof(Developer));

    public WebAddress? Community { get; set; } = Read(nameof(Community));

    public QuestionDialog RateGamePanel => field ??= CreateRateGamePanel();

    /// <summary>
    /// Judges by the system's language, not the one chosen in the game.
    /// </summary>
    private bool MayAskForRating =>
        Store is not null
        && LanguageScript.FromSystem(main.Scene.Platform.SystemLanguage) != Languages.Russian
        && main.Store.GetString(SettingKeys.RateGame) != SettingKeys.Done;

    /// <summary>A button for each link that has an address.</summary>
    public IEnumerable<Button> CreateButtons()
    {
        (WebAddress? Address, string Key)[] links =
            [(Store, "shell_link_store"), (Developer, "shell_link_developer"), (Community, "shell_link_community")];
        // The addresses are taken when the method is called, so a later change to a property
        // doesn't reach these buttons. The query is lazy, and walking it twice makes two sets of
        // buttons.
        return links
            .Where(link => link.Address is not null)
            .Select(link => new Button(ButtonStyle.Ghost, Texts.Caption(link.Key), () => Open(link.Address))
            {
                Icon = Icons.Link,
            });
    }

    public void ScheduleRatingPrompt()
    {
        // Checked when the prompt is scheduled, not again when the hour is up.
        if (MayAskForRating)
            main.Timers.Once(this, nameof(OpenRateGamePanel), RatingPromptSeconds, OpenRateGamePanel);
    }

    /// <summary>
    /// Single throws if a link has no row or two, so a link without an address still needs its row.
    /// </summary>
    private static WebAddress? Read(string link) =>
        WebAddress.From(Configured.Single(row => row.Text("Link") == link).Text("Address"));

    private void OpenRateGamePanel()
    {
        main.UI.Open(RateGamePanel);
        // Recorded on opening, whatever the player answers, so that later runs don't ask again.
        main.Store.Set(SettingKeys.RateGame, SettingKeys.Done);
    }

    private QuestionDialog CreateRateGamePanel()
    {
        var dialog = new QuestionDialog(
            Texts.Caption("shell_rate_title"), ButtonStyle.Confirm, Texts.Caption("shell_link_store"));
        dialog.Question.Caption = Texts.Caption("shell_rate_text");
        dialog.Confirm.Clicked += () => Open(Store);
        return dialog;
    }

    private void Open(WebAddress? address)
    {
        if (address is not null)
            main.Scene.Platform.OpenLink(address);
    }
}
