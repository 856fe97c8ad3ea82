using Thistlebrew.Engine.Assets;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Spawners;
using Thistlebrew.Game.Core.Items;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Board.Items;

/// <summary>Makes the views of board items, and loads each item's picture once for the whole run.</summary>
public sealed class ItemFactoryController : SingletonRoot<ItemFactoryController>
{
    private readonly Dictionary<string, AssetHandle<Picture>> _activeItems = [];

    public required IReadOnlyDictionary<ItemState, Func<ItemEntity>> ItemTypeDictionary { get; init; }
    public required ItemsMetadata ItemsMetadata { get; init; }
    public required SpawnerBoxDefinitions BoxDefinitions { get; init; }
    public required Func<SceneObject> MaxLevelCollectableParticle { get; init; }

    /// <summary>Gives the address of the picture for an item's name.</summary>
    public required Func<string, string> AddressOf { get; init; }

    /// <summary>Makes a view and hands it over before returning; false for a hidden item or one that cannot exist.</summary>
    public bool SpawnItem(BoardItem record, SceneObject parent, Action<ItemEntity> onItemSpawn)
    {
        if (record.StateType == ItemState.Hidden || !ItemsMetadata.Has(record.Type, record.Level))
            return false;
        if (record.StateType == ItemState.Item)
            record.StateType = ItemsMetadata[record.Type].GetItemType(record.Level);

        var view = ItemTypeDictionary[record.StateType]();
        view.Set(string.IsNullOrEmpty(record.InstanceId) ? record.WithNewId() : record);
        Equip(view);
        parent.Place(view);
        GetSprite(record, view.SetIcon);
        onItemSpawn(view);
        return true;
    }

    public void GetSprite(Item item, Action<Picture?> onLoad) => GetSprite(item.Name, onLoad);

    /// <summary>Calls back with the picture, at once if it is loaded. A crate shows the box that it opens into.</summary>
    public void GetSprite(string name, Action<Picture?> onLoad)
    {
        name = ItemsMetadata.Opened(name);
        if (!_activeItems.TryGetValue(name, out var handle))
            _activeItems[name] = handle = AssetLoader.LoadPicture(AddressOf(name));
        handle.WhenDone(onLoad);
    }

    protected override void HandleEnabled() => ItemElement.SpriteSource = (name, onLoad) => GetSprite(name, sprite =>
    {
        if (sprite is not null)
            onLoad(sprite);
    });

    private void Equip(ItemEntity view)
    {
        if (view.Get<SpawnerBoxElement>() is { } box)
        {
            box.Definition = BoxDefinitions.Boxes[view.Type];
            if (box.Definition.AutoSpawner)
                view.With(new SpawnerBox_AutoSpawn());
        }
        else if (view.Data.StateType is ItemState.Collectable or ItemState.UpgradeMaterial
            && ItemsMetadata.IsAtMaxLevel(view.Data))
        {
            view.Holding(MaxLevelCollectableParticle());
        }
    }
}
