using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;

namespace Thistlebrew.Game.Board.Info;

/// <summary>The text of the info bar.</summary>
public sealed class DescriptionTextElement : Behaviour
{
    public required Label Text { get; init; }

    public void Set(string text) => Text.Text = text;
}
