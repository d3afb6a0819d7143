using Rigsmith.Core.Localization;
using Rigsmith.Core.Reference;

namespace Rigsmith.Core.Tests.Reference;

public class TutorialPagesTests
{
    [Fact]
    public void EnglishAndRussianHoldEachPageTitleAndItsFourCaptionsAndNothingElse()
    {
        var keys = TutorialPages.All
            .SelectMany(page => Enumerable.Range(1, TutorialPage.Steps).Select(page.Caption).Prepend(page.Name))
            .Order(StringComparer.Ordinal);

        Assert.Equal(30, keys.Count());
        Assert.Equal(keys, TutorialPages.Tutorials[Languages.English].Keys.Order(StringComparer.Ordinal));
        Assert.Equal(keys, TutorialPages.Tutorials[Languages.Russian].Keys.Order(StringComparer.Ordinal));
        Assert.Empty(TutorialPages.Tutorials[Languages.Spanish]);
    }

    [Theory]
    [InlineData("en", "Order Build", "Tutorial: Building a PC for Customers")]
    [InlineData("sp", "Hub", "Tutorial: Game Hub")]
    [InlineData("ko", "Case_1", "These buttons allow you to switch between the sides of the case.")]
    [InlineData("ru", "Hub", "Обучение: игровой хаб")]
    [InlineData("ru", "RAID_2", "Выберите нужный тип RAID-массива и нажмите «Выбрать».")]
    [InlineData("ru", "RAID_3", "Прочитайте описание массива")]
    [InlineData(null, "Memory", "Tutorial: Memory (RAM)")]
    public void TextsAreRussianOrElseEnglish(string? lang, string key, string start) =>
        Assert.StartsWith(start, TutorialPages.GetTutorialText(lang, key));

    [Fact]
    public void PicturesAndCaptionsAreNumberedFromOneAfterTheirPrefixes()
    {
        var (build, cases) = (TutorialPages.Find("Order Build")!, TutorialPages.Find("Case")!);

        Assert.Equal(
            ("Encyclopedia/Tutorial/Case Menu 3", "Order_Build_2", "Encyclopedia/Tutorial/Order Build 4"),
            (cases.Picture(3), build.Caption(2), build.Picture(4)));
        Assert.Null(TutorialPages.Find("Shop"));
        Assert.EndsWith("currency. ", TutorialPages.GetTutorialText("en", "Mining_2"));
    }
}
