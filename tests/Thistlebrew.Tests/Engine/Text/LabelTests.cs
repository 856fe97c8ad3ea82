/*
 * Measures labels for wrapping, best fit and the place of single characters. The labels are
 * neither placed in the scene nor given a frame, so their measures must be worked out when asked
 * for and be renewed after a change of text or size. Sizes are chosen so that results follow from
 * simple sums: at size 40 and line height 1, a line is 40 high.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;

namespace Thistlebrew.Tests.Engine.Text;

public sealed class LabelTests
{
    private static readonly TextStyle Wrapping = new() { Size = 40, LineHeight = 1, Wraps = true };

    /// <summary>
    /// At a width of 250 two words fit on a line, so five take three lines. An empty line counts,
    /// tags take no room but a sprite does, and a word that is too wide gets a line to itself and
    /// overflows.
    /// </summary>
    [Theory]
    [InlineData("moon moon", 1, false)]
    [InlineData("moon moon moon moon moon", 3, false)]
    [InlineData("moon\n\nmoon", 3, false)]
    [InlineData("<color=#ff0000>moon</color> <b>moon</b>", 1, false)]
    [InlineData("moon moon <sprite=icons/coin>", 2, false)]
    [InlineData("a moonmoonmoonmoon a", 3, true)]
    public void Text_wraps_between_words(string text, int lines, bool overflows)
    {
        using var game = TestGame.EngineOnly();
        var label = NewLabel(text, Wrapping, 250, 500);
        Assert.Equal((lines * 40, overflows), (label.TextSize.Y, label.Overflows));
    }

    [Fact]
    public void Best_fit_takes_the_largest_size_that_fits_and_grows_back()
    {
        using var game = TestGame.EngineOnly();
        var label = NewLabel("A decanter full of moonlight", Wrapping with { SmallestSize = 20 }, 240, 80);
        Assert.False(label.Overflows);
        Assert.InRange(label.FontSize, 21, 39);
        // One size larger must overflow, which proves that the chosen size is the largest and not
        // merely one that fits.
        Assert.True(NewLabel(label.Text, Wrapping with { Size = label.FontSize + 1 }, 240, 80).Overflows);

        label.Object.Size = new(60, 30);
        // Even the smallest size is too big here; the label stays at 20 and reports the overflow
        // instead of shrinking further.
        Assert.Equal((20, true), (label.FontSize, label.Overflows));
        label.Text = "A";
        // A single letter is limited only by the height of 30, so the size climbs from 20 back to
        // 30.
        Assert.Equal((30, false), (label.FontSize, label.Overflows));
    }

    [Fact]
    public void A_character_is_found_by_its_place_in_the_marked_up_text()
    {
        using var game = TestGame.EngineOnly();
        var label = NewLabel("<b>A</b>\nB", Wrapping with { Alignment = Anchor.TopLeft }, 200, 200);
        // Places count the tags too: 0 is the opening bracket of a tag and has no rectangle, A is
        // at 3 and B, after the closing tag and the line break, at 9.
        Assert.Null(label.CharacterRect(0));
        var (first, second) = (label.CharacterRect(3)!.Value.Min, label.CharacterRect(9)!.Value.Min);
        Assert.Equal((-100, -100, 40), (first.X, second.X, MathF.Round(first.Y - second.Y)));
    }

    private static Label NewLabel(string text, TextStyle style, float width, float height) =>
        new Label { Text = text, Style = style }.AsObject().Sized(width, height);
}
