using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Items;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Customers.Views;

/// <summary>What a customer pays. A single item has the place to itself; any other amount makes room for its number.</summary>
public sealed class PriceElement : ItemElement
{
    public required SceneObject IconContainer { get; init; }
    public required float IconSizeAlone { get; init; }
    public required float IconSizeWithText { get; init; }
    public float HorizontalPosAlone { get; init; }
    public float HorizontalPosWithText { get; init; }

    /// <summary>The count's text, with <see cref="SpecialCharacter"/> where the number goes.</summary>
    public string Format { get; init; } = "+{0}";

    public string SpecialCharacter { get; init; } = "{0}";

    public override void Set(Item? item)
    {
        base.Set(item);
        var alone = item?.Count == 1;
        var (side, x) = alone ? (IconSizeAlone, HorizontalPosAlone) : (IconSizeWithText, HorizontalPosWithText);
        IconContainer.Size = new(side);
        IconContainer.AnchoredPosition = IconContainer.AnchoredPosition with { X = x };
        CountText?.Object.Active = !alone;
    }

    public override void UpdateText(string text) =>
        base.UpdateText(Format.Replace(SpecialCharacter, text, StringComparison.Ordinal));
}
