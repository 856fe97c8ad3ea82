using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;

namespace Thistlebrew.Game.Board.Info;

/// <summary>The text of the info bar.</summary>
public sealed class DescriptionTextElement : Behaviour
{
    /// <summary>The colour of the names and numbers that stand out.</summary>
    public const string HighlightColor = "#B6540F";

    public required Label Text { get; init; }

    public static string Highlight(string text, string color = HighlightColor) => $"<color={color}>{text}</color>";

    public void Set(string text) => Text.Text = text;
}
