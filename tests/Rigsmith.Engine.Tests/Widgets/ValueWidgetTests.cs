/*
 * Drives the widgets that hold a value through code, pointer and keyboard, and checks the value
 * they end on and the events they raise. Most tests show a widget in the scene, act on it through
 * the driver and compare what was collected in one list of changes. The text field is checked by
 * its text and, where the caret and clipping matter, by the pixels of a rendered frame.
 */
using Rigsmith.Engine.Input;

namespace Rigsmith.Engine.Tests.Widgets;

public class ValueWidgetTests : SceneTest
{
    /// <summary>
    /// Holds floats, bools and ints alike, in the order they were reported; xUnit makes a new
    /// instance for each test, so it starts empty.
    /// </summary>
    private readonly List<object> changes = [];

    [Fact]
    public void ASliderClampsStepsAndFiresOnlyWhenAskedAndABarClamps()
    {
        var bar = new Bar(ControlStyle.Standard, 10) { Value = 12 };
        Assert.Equal(10, bar.Value);
        // The minimum now lies above the maximum of 10, and the minimum wins.
        bar.Min = 11;
        Assert.Equal(11, bar.Value);


        var slider = Show(new Slider(ControlStyle.Standard, 0, 2) { Step = 0.1f }, 400);
        slider.Changed += value => changes.Add(value);

        // 9 is clamped to 2 and reported as 2; the silent set to 1.5 and the narrower range, which
        // pulls the value to 1, add no event.
        slider.Value = 9;
        slider.SetWithoutEvent(1.5f);
        slider.SetRange(0, 1);
        Assert.Equal([2f], changes);
        Assert.Equal(1, slider.Value);

        Driver.Slide(slider, 0.72f);
        Assert.Equal(0.7f, changes[^1]);
    }

    [Fact]
    public void AToggleAndADropdownFireOnlyOnARealChange()
    {
        var toggle = new Toggle(ControlStyle.Standard, "On");
        var dropdown = new Dropdown(ButtonStyle.Plain, ControlStyle.Standard, ["30", "60"]);
        toggle.Changed += on => changes.Add(on);
        dropdown.Changed += index => changes.Add(index);
        Show(new Column { toggle, dropdown }, 200);

        toggle.IsOn = false;
        Driver.Click(toggle);
        // The dropdown starts on "30", so choosing it reports nothing, and only "60" adds its
        // index, 1. Each choice must also close the list, or the top layer would not be the root
        // again.
        foreach (var option in new[] { "30", "60" })
        {
            Driver.Click(dropdown);
            Driver.Click(option);
        }

        Assert.Equal([true, 1], changes);
        Assert.Same(Scene.Root, Scene.TopLayer);
    }

    [Fact]
    public void AFieldEditsByWholeCharactersWithSelectionClipboardAndInputMethod()
    {
        var field = Show(new TextField(ControlStyle.Standard) { MaxLength = 8 }, 200);
        // Backspace removes the whole emoji, although it is two UTF-16 units, leaving "ab". Shift
        // and Left select the b, which is cut and pasted at the start, giving "ba" with the caret
        // after the b.
        Driver.Type(field, "ab😀");
        Driver.Press(Key.Backspace);
        Scene.Keyboard.Press(Key.Left, shift: true);
        Driver.Press(Key.Cut);
        Driver.Press(Key.Home);
        Driver.Press(Key.Paste);
        // Text being composed is drawn at the caret but is not yet part of the field's text.
        Scene.Keyboard.Compose("하");
        Assert.Equal("ba", field.Text);
        Assert.Contains("b하a", Driver.TextsIn(field));

        Scene.Keyboard.Type("한");
        // The field holds three of its eight characters, so the paste drops the line break and
        // keeps only 12345.
        Driver.Platform.Clipboard = "12\n3456789";
        Driver.Press(Key.Paste);
        Assert.Equal("b한12345a", field.Text);

        // A layer above the field takes the keyboard away from it, so this Backspace must change
        // nothing.
        Scene.Root.Add(new Panel { IsLayer = true });
        Driver.Press(Key.Backspace);
        Assert.Equal("b한12345a", field.Text);
    }

    /// <summary>
    /// A text longer than the field stops where the room kept for a clear button begins, and the caret, at the end of
    /// what was typed, stands just before that room. With the caret at the start, the text runs on past that room,
    /// and still stops where it begins.
    /// </summary>
    [Fact]
    public void ALongTextStopsBeforeTheFieldsEndRoomWithTheCaretInView()
    {
        const int Width = 200;
        const int EndRoom = 40;
        const int TextEnd = Width - EndRoom - 10;
        var field = Show(new TextField(ControlStyle.Standard) { EndRoom = EndRoom }, Width);
        Driver.Type(field, "Corsair Vengeance RGB Pro 16GB DDR4-3333");

        var inked = Inked(field, Width);
        var lastColumn = inked.Max(point => point.X);
        // Counts the inked pixels in the last column: more than the text size means that the caret
        // stands there, not a letter.
        var caretHeight = inked.Count(point => point.X == lastColumn);
        Assert.InRange(lastColumn, TextEnd - 4, TextEnd);
        Assert.True(caretHeight > ControlStyle.Standard.Text.Size, $"The last inked column is {caretHeight} high.");

        Driver.Press(Key.Home);
        Assert.InRange(Inked(field, Width).Max(point => point.X), TextEnd - 4, TextEnd);
    }

    [Fact]
    public void ALongListMakesAndFillsOnlyTheRowsInView()
    {
        void Fill(Label row, int item)
        {
            row.Text = $"Part {item}";
            changes.Add(item);
        }

        var list = new ListView<int, Label>(ControlStyle.Standard, 40, 0, () => new Label(TextStyle.Body), Fill)
        {
            Items = [.. Enumerable.Range(0, 700)],
        };
        Show(list, 200, 200);

        Assert.Equal("Part 699", list.RevealItem(699).Text);
        // Five rows of 40 fit into 200, so the first view and the jump to the end take at least
        // five fills each; the rest allows for rows at the edges.
        Assert.InRange(changes.Count, 10, 14);

        list.Items = [7, 8];
        Assert.Equal(["Part 7", "Part 8"], Driver.TextsIn(list));
    }

    /// <summary>The field's pixels as light as its text and caret.</summary>
    private List<SKPointI> Inked(TextField field, int width)
    {
        using var pixels = Driver.Render().PeekPixels();
        return [.. from x in Enumerable.Range(0, width)
                   from y in Enumerable.Range(0, (int)field.Size.Height)
                   let color = pixels.GetPixelColor(x, y)
                   where color.Red > 160 && color.Green > 160 && color.Blue > 160
                   select new SKPointI(x, y)];
    }
}
