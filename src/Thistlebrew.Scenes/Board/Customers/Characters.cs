using Thistlebrew.Engine.Assets;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Ui.Animation.Activation;
using Thistlebrew.Game.Ui.Localization;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Board.Customers;

/// <summary>The people of the valley: one template for each picture in content/art/customers.</summary>
public static class Characters
{
    public const string Folder = "customers";
    public const float Side = 218;

    public static bool Exists(string id) => PictureOf(id) is not null;

    public static Picture? PictureOf(string? id) => Picture.Find($"{Folder}/{id}");

    /// <summary>The name of a character, or nothing for one from a save that we no longer know.</summary>
    public static string NameOf(string? id) =>
        LocalizationController.HasText($"Customer_{id}") ? LocalizationController.GetText($"Customer_{id}") : "";

    public static void Register()
    {
        foreach (var file in ContentFolder.List($"art/{Folder}", "*.svg"))
        {
            var address = $"{Folder}/{Path.GetFileNameWithoutExtension(file)}";
            AssetLoader.Register(address, () => Build(address));
        }
    }

    /// <summary>Where a character stands, with its waist hidden behind a card.</summary>
    public static SceneObject Spot() =>
        new SceneObject("Character").Sized(Side).Docked(Anchor.Bottom, 0, CustomerCards.Height - 24);

    /// <summary>How everybody comes to the counter and leaves it.</summary>
    public static ActivationRectAnimationBehaviour Entrance() => new() { StartingScale = 0, IgnoreTimescale = true };

    // Each breathes at a pace of its own, so that the row does not move in step.
    private static SceneObject Build(string address) =>
        Pictures.Icon(address, Side).Docked(Anchor.Bottom)
            .Playing(Recipes.Breathe.Lasting(Chance.Cosmetic.Between(1.3f, 1.9f)) with { Vector = new(1.01f, 1.035f) }).Object;
}
