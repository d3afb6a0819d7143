namespace Rigsmith.Engine.Tests.Text;

public class LabelTests : SceneTest
{
    [Theory]
    [InlineData("Short", false)]
    [InlineData("Just a little wide", false)]
    [InlineData("Far too long a text to fit into so small a box", true)]
    [InlineData("Donaudampfschifffahrtsgesellschaft", true)]
    [InlineData("그래픽 카드가 너무 길어서 케이스에 들어가지 않습니다", true)]
    public void ATextNeverLeavesItsBox(string text, bool isCut)
    {
        var label = Show(new Label(TextStyle.Body, text), 100, 20);

        using var pixels = Driver.Render().PeekPixels();
        var inked = (from x in Enumerable.Range(0, 400)
                     from y in Enumerable.Range(0, 60)
                     where pixels.GetPixelColor(x, y).Alpha > 0
                     select (x, y)).ToList();
        Assert.NotEmpty(inked);
        Assert.All(inked, point => Assert.True(point is { x: <= 100, y: <= 20 }));
        Assert.Equal(isCut, label.IsCut);
    }

    /// <summary>
    /// Each case is broken at the width of its second text, which ends just where the old break fell. A short last word
    /// takes the one before along, at the end of the text or of a paragraph, also where the line broke after a hyphen,
    /// unless a line break parts them or that one stands alone; a number comes down to the word that it counts.
    /// </summary>
    [Theory]
    [InlineData("Slot PCI-E", "Slot PCI-", "Slot|PCI-E")]
    [InlineData("Port USB 3.0/3.1", "Port USB 3.0/", "Port USB|3.0/3.1")]
    [InlineData("Kraftfahrzeug-Haftpflicht", "Kraftfahrzeug-Haft", "Kraftfahrzeug-|Haftpflicht")]
    [InlineData("Requires a drive with read \nDVD-RAM 2x", "Requires a drive with read", "Requires a drive with read|DVD-RAM 2x")]
    [InlineData("One\n\nTwo", "One", "One||Two")]
    [InlineData("Cooler Master HAF X", "Cooler Master HAF", "Cooler Master|HAF X")]
    [InlineData("Pentium Extreme Edition 840", "Pentium Extreme Edition", "Pentium Extreme|Edition 840")]
    [InlineData("How to play (READ ME!)", "How to play (READ", "How to play|(READ ME!)")]
    [InlineData("Thermal Grizzly Kryonaut", "Thermal Grizzly", "Thermal Grizzly|Kryonaut")]
    [InlineData("Northwood\nX", "Northwood", "Northwood|X")]
    [InlineData("Radeon X", "Radeon", "Radeon|X")]
    [InlineData("Corsair Vengeance RGB Pro 16GB DDR4-3333", "Corsair Vengeance RGB Pro 16GB DDR4-", "Corsair Vengeance RGB Pro 16GB|DDR4-3333")]
    [InlineData("Requires a disk drive with write \nDVD-RW", "Requires a disk drive with", "Requires a disk drive|with write |DVD-RW")]
    [InlineData("Build computers that can run the most demanding games.", "Build computers that can run the most demanding", "Build computers that can run the most|demanding games.")]
    [InlineData("초보자를 위한 난이도.\n90 - 210$", "초보자를 위한", "초보자를|위한 난이도.|90 - 210$")]
    [InlineData("1% year progress / 8 seconds\nper order", "1% year progress / 8", "1% year progress /|8 seconds|per order")]
    [InlineData("AMD Ryzen 9 5950X", "AMD Ryzen 9", "AMD Ryzen 9|5950X")]
    [InlineData("Deepcool MATREXX 55 V3 White", "Deepcool MATREXX 55", "Deepcool MATREXX 55|V3 White")]
    [InlineData("Network card speed: 1 GbE (1x)", "Network card speed: 1", "Network card speed:|1 GbE (1x)")]
    [InlineData("Network card speed: 1 GbE (1x)", "Network card speed: 1 GbE", "Network card speed:|1 GbE (1x)")]
    public void LinesBreakAtBlanksAndLongCompoundsButNeverInsideAShortWord(string text, string width, string lines)
        => Assert.Equal(lines.Split('|'), LinesOf(text, width));

    /// <summary>
    /// Each case is broken at the width of its second text. A series with its index and model number stays whole, and
    /// so does a short group in brackets; a Cyrillic word of two letters or a word of one leads into the next; all of
    /// that only where it costs no line or cuts no word, or else by moving the tied words down where the next line has
    /// room. Where keeping every tie of a paragraph would cost a line, each line keeps its own where that costs none.
    /// </summary>
    [Theory]
    [InlineData("AMD Ryzen 9 5950X", "Ryzen 9 5950X", "AMD|Ryzen 9 5950X")]
    [InlineData("Intel Core i7 10700K", "Core i7 10700K", "Intel|Core i7 10700K")]
    [InlineData("3dfx Voodoo 3 2000", "Voodoo 3 2000", "3dfx|Voodoo 3 2000")]
    [InlineData("KingSpec P3 128 GB", "KingSpec P3 128", "KingSpec P3|128 GB")]
    [InlineData("Core i7 6400T QHQF", "Core i7 6400T", "Core i7 6400T|QHQF")]
    [InlineData("Уровень тишины не ниже 7/10", "Уровень тишины не ниже", "Уровень тишины|не ниже 7/10")]
    [InlineData("Температура ЦП не выше 55C", "Температура ЦП не выше", "Температура ЦП|не выше 55C")]
    [InlineData("ПК нужно собрать в корпусе ITX", "ПК нужно собрать в", "ПК нужно собрать|в корпусе ITX")]
    [InlineData("А вы пробовали?", "вы пробовали?", "А вы|пробовали?")]
    [InlineData("Customer needs a quieter PC!", "Customer needs a", "Customer needs|a quieter PC!")]
    [InlineData("Processor TDP is too high", "Processor TDP is", "Processor TDP is|too high")]
    [InlineData("Текущий тип ОЗУ: DDR4 (каналов: до 2)", "Текущий тип ОЗУ: DDR4 (каналов:", "Текущий тип ОЗУ: DDR4|(каналов: до 2)")]
    [InlineData("Чипсет платы не поддерживает этот процессор!", "поддерживает этот", "Чипсет платы|не поддерживает|этот процессор!")]
    [InlineData("Портов USB 3.0 не менее 4", "Портов USB 3.0 не", "Портов USB 3.0|не менее 4")]
    [InlineData("Модем согласился на IRQ 7. Только не говорите принтеру.", "Модем согласился на", "Модем согласился|на IRQ 7. Только не|говорите принтеру.")]
    [InlineData("such as a Radeon HD 5870 with an HD 5850.", "such as a Radeon HD", "such as|a Radeon HD 5870|with an HD 5850.")]
    [InlineData("A card sold as a GTX 1050.", "A card sold as a GTX", "A card sold as|a GTX 1050.")]
    [InlineData("контроллер IDE 2000 года", "контроллер IDE 2000", "контроллер IDE|2000 года")]
    [InlineData("Вы не установили видеокарту!", "установили", "Вы не|установили|видеокарту|!")]
    [InlineData("Корпус должен быть с окном, и у БП не хватает разъёмов PCI-E!", "окном, и у БП не хватает", "Корпус должен быть|с окном, и у БП не|хватает разъёмов PCI-E!")]
    public void WordsThatReadAsOneStayOnOneLine(string text, string width, string lines)
        => Assert.Equal(lines.Split('|'), LinesOf(text, width));

    /// <returns>The lines of a text in the body type, broken at the width of another.</returns>
    private static IEnumerable<string> LinesOf(string text, string width)
    {
        const float Size = 14;
        static Glyph[] Glyphs(string text) => Glyph.Of(text, bold: false);

        return new TextBlock(Glyphs(text), Size, Glyph.Width(Glyphs(width)) * Size).Lines;
    }

    [Fact]
    public void TagsAreLiteralUnlessAskedForAndBlanksAndBreaksAreKept()
    {
        static SKSize SizeOf(string text, bool markup = false) =>
            new Label(TextStyle.Body, text) { Markup = markup }.Measure(float.PositiveInfinity);

        Assert.True(SizeOf("<b>PC</b>").Width > 2 * SizeOf("<b>PC</b>", markup: true).Width);
        Assert.True(SizeOf("Year:  ").Width > SizeOf("Year:").Width);
        Assert.Equal(3 * SizeOf("a").Height, SizeOf("a\n\nb").Height);
    }

    [Fact]
    public void EveryScriptOfTheGameHasAFace() => Assert.True(Typefaces.CanDraw("Русский Română Łódź 한국어 ∞"));
}
