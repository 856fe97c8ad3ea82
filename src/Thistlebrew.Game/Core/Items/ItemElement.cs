using System.Globalization;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Utilities;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Core.Items;

/// <summary>Shows one item: its icon and its count.</summary>
public class ItemElement : Entity
{
    private int _iconRequests;

    /// <summary>Loads an item's picture by its name and calls back with it. The item factory puts itself here.</summary>
    public static Action<string, Action<Picture>>? SpriteSource { get; set; }

    public Image? Icon { get; init; }
    public Label? CountText { get; init; }
    public SceneObject? CountContainer { get; init; }

    /// <summary>Item names that show the icon of another name.</summary>
    public IReadOnlyDictionary<string, string>? IconMap { get; init; }

    /// <summary>Writes 1500 as 1.5K.</summary>
    public bool NotationFormat { get; init; } = true;

    public Item? Item { get; private set; }

    public virtual void Set(Item? item)
    {
        Item = item;
        if (item is not null)
            UpdateView();
    }

    public virtual void UpdateView()
    {
        if (Item is not { } item || !item.IsValid())
            return;
        if (Icon is not null)
            LoadIcon(Icon, IconMap?.GetValueOrDefault(item.Name) ?? item.Name);
        UpdateText(NotationFormat ? item.Count.FormatNumber() : item.Count.ToString(CultureInfo.InvariantCulture));
    }

    public virtual void UpdateText(string text) => CountText?.Text = text;

    protected override void HandleStart()
    {
        if (Item is not null)
            UpdateView();
    }

    private void LoadIcon(Image icon, string name)
    {
        var request = ++_iconRequests;
        icon.Enabled = false;
        SpriteSource?.Invoke(name, picture =>
        {
            // A slow load for an earlier item must not replace the icon of the present one.
            if (request == _iconRequests && icon.IsAlive())
                (icon.Picture, icon.Enabled) = (picture, true);
        });
    }
}
