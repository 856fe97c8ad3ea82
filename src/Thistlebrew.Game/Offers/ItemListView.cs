using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Items;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Offers;

/// <summary>The views of a list of items: made from a template for each list, or a fixed set that is filled in order.</summary>
public sealed class ItemListView
{
    private readonly Func<ItemElement>? _spawn;
    private ItemElement[] _views;

    public ItemListView(params ItemElement[] views) => _views = views;

    public ItemListView(INode container, Func<ItemElement> template) =>
        (_views, _spawn) = ([], () => container.Object.Place(template()));

    public IEnumerable<ItemElement> Shown => _views.Where(view => view.Item is not null);

    public void Show(IReadOnlyList<Item> items)
    {
        if (_spawn is not null)
        {
            foreach (var view in _views)
                view.Object.DestroyNow();
            _views = [.. items.Select(_ => _spawn())];
        }
        foreach (var (view, item) in _views.Zip(items))
            view.Set(item);
    }
}
