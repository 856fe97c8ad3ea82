/*
 * Assembles the stash popup from two pages, a tab bar and a strip of hints below them. Build
 * creates the no-room note first, since the item slots share it and show it when they refuse.
 * Slots, material tiles and the tile that sells more space are passed as templates, from which
 * StashElement and UpgradeMaterialsStorageElement fill the grids. NewSlotFollower watches the
 * stash capacity and scrolls the item grid when it changes. Callers get the view and also the
 * items tab, so that the opening button can target that tab.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Board.Stash;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Progress.Collection;
using Thistlebrew.Game.Ui.Animation.Activation;
using Thistlebrew.Game.Ui.Localization;
using Thistlebrew.Game.Ui.Popups;
using Thistlebrew.Game.Ui.Scrolling;
using Thistlebrew.Game.Ui.Tabs;
using Thistlebrew.Scenes.Board.Info;
using Thistlebrew.Scenes.Board.Tables;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Board.Stash;

/// <summary>The stash's popup, with a tab of slots and a tab of materials. The diamond counter stays readable above it.</summary>
public static class StashPopup
{
    public const string Id = "StashPopup";

    /// <summary>
    /// The vertical sizes add up to the height given to the popup: 204 above the pages, 780 for the
    /// wells and 104 for the hints make 1088.
    /// </summary>
    private const float Width = 800;
    private const float SlotSide = 226;
    private const float PageTop = 204;
    private const float WellHeight = 780;
    private const float HintHeight = 104;

    public static (ViewEntity View, ToggleElement ItemsTab) Build()
    {
        var itemsTab = TabBars.Tab("icons/stash", "StashItemsTab");
        var materialsTab = TabBars.Tab("icons/hammer", "StashMaterialsTab");
        var noRoom = NoRoom();
        var pages = Scrolls.Pages(Width, WellHeight, MovementType.Clamped, ItemsPage(noRoom), MaterialsPage())
            .Named("Stash pages").Docked(Anchor.Top, 0, -PageTop);
        var itemsHint = Hint("StashItemsHint").With(new LocalizedParameterInjector { LocalizedParameterKey = "StashTitle" });
        var materialsHint = Hint("StashMaterialsHint");
        // Each tab is paired with its own hint, which lets both hints share the same place at the
        // bottom.
        var bar = TabBars.Over(pages, Width, [itemsTab, materialsTab]).Docked(Anchor.Top, 0, -50)
            .Showing(itemsTab, itemsHint.Object).Showing(materialsTab, materialsHint.Object);
        var plan = new PopupPlan(Id, "StashTitle", PageTop + WellHeight + HintHeight)
        {
            Width = Width + 140,
            Layer = Layers.UnderHud,
        };
        // The note comes last so that it lies over the hints, which occupy the same strip.
        var view = Popups.Frame(plan).Containing(bar, pages, itemsHint, materialsHint, noRoom);
        return (view.ClosedByBackdrop().View, itemsTab);
    }

    // The list of slots also hands its drags to the pages, so that a swipe across it turns to the materials.
    private static SceneObject ItemsPage(SceneObject noRoom)
    {
        // Three slots of 226 with two gaps of 20 take 718 of the grid's width of 784, so there is
        // little room for a larger SlotSide at three columns.
        var grid = Scrolls.Grid(Width - 16, WellHeight - 20, columns: 3, new(SlotSide), spacing: 20).With(new DragReceiver());
        var slots = new StashElement
        {
            StashBoxContainer = grid.Content,
            SlotTemplate = () => ItemSlot(noRoom),
            ExpandTemplate = ExpandSlot,
        };
        return Page("Items", grid).With(slots, new NewSlotFollower { Grid = grid });
    }

    private static SceneObject MaterialsPage()
    {
        // Two cells of 327.7 and one gap of 36 come to 691.4, which fits the page width of 800.
        var grid = new GridLayout { Columns = 2, CellSize = new(SlotSide * 1.45f), Spacing = 36 }.AsObject("Grid").Fill();
        return Page("Materials", grid).With(new UpgradeMaterialsStorageElement
        {
            Container = grid.Object,
            ItemElementTemplate = () => MaterialSlot(grid.CellSize.X),
            UpgradeMaterials = BoardTables.Current.Materials,
        });
    }

    private static SceneObject Page(string name, INode slots) => Panels.Well().Named(name).Holding(slots).Object;

    private static Label Hint(string key) =>
        Labels.Body(size: 30).Shaded(Theme.SoftInk).Localized(key).Docked(Anchor.Bottom, 0, -8).Sized(Width - 120, HintHeight);

    // It pops up over the hint, and a tap shrinks it away again.
    private static SceneObject NoRoom()
    {
        // It starts inactive. A refusing slot activates it, and the animation then grows it from
        // scale 0, regardless of the game's time scale.
        var note = Buttons.Bare(Width - 100, HintHeight - 14).Named("No room").Docked(Anchor.Bottom).Inactive()
            .Holding(Panels.Plate(Theme.Plum).Fill().Holding(Labels.Outlined(size: 36).Localized("BoardFull")));
        var popping = new ActivationAnimationBehaviour { StartingScale = 0, IgnoreTimescale = true };
        return note.With(popping, new CloseButton_Animation { Container = note.Object, ActivationAnimation = popping }).Object;
    }

    private static StashItemElement ItemSlot(SceneObject noRoom)
    {
        var (tile, info) = (Counters.Tile(side: SlotSide), InfoButton());
        var button = Buttons.Bare(SlotSide, SlotSide).Named("Stash slot").Holding(tile, info);
        var slot = new StashItemElement { Icon = tile.Icon, Button = button, InfoButton = info, Replaceable = true };
        slot.Refused += () =>
        {
            tile.Play(Recipes.Refuse);
            Sounds.Refuse.Play();
            noRoom.Active = true;
            // The note belongs to the popup and not to this slot, so it is hidden again when the
            // slot is disabled; otherwise it could still be up at the next opening.
            slot.UndoOnDisable(() => noRoom.Active = false);
        };
        return button.Object.Attach(slot);
    }

    private static StashItem_UpgradeItem MaterialSlot(float side)
    {
        var (tile, info, mark) = (Counters.Tile(side: side), InfoButton(), FamilyRows.QuestionMark());
        return tile.Named("Material slot").With(new HitArea()).Holding(mark, info).Object.Attach(new StashItem_UpgradeItem
        {
            Icon = tile.Icon,
            CountText = tile.Label,
            CountContainer = tile.Label.Object,
            QuestionMarkIcon = mark.Object,
            Button = tile.Object.Attach(new Button()),
            InfoButton = info,
        });
    }

    /// <summary>
    /// It starts hidden, and the slot that receives the entity has to show it.
    /// </summary>
    private static Entity InfoButton() => InfoFeature.RoundButton("Slot info", 60).At(Anchor.TopRight, -28, -28)
        .With(new StashItemInfoButtonBehaviour()).Inactive().Object.Attach(new Entity());

    private static StashExpandElement ExpandSlot()
    {
        var price = Counters.Price("icons/diamond", size: 42).At(Anchor.Bottom, 0, 46);
        var caption = Labels.Outlined(size: 36).Localized("StashNewSlot").At(0, 0).Sized(SlotSide - 10, 50);
        var button = Buttons.Raised(Tone.Go, SlotSide, SlotSide, Pictures.Icon("icons/plus", 64).At(0, 56), caption, price);
        return button.Named("Expand").Object.Attach(new StashExpandElement { CostText = price.Label });
    }

    /// <summary>Scrolls down to a slot that was just bought, so that it and the next one for sale stay in sight.</summary>
    private sealed class NewSlotFollower : Behaviour
    {
        private int _capacity;

        public required ScrollBehaviour Grid { get; init; }

        /// <summary>
        /// Taking the current capacity here means that opening the popup does not scroll; only a
        /// change made while the grid is enabled does.
        /// </summary>
        protected override void HandleEnabled() => _capacity = AppData.Instance.StashCapacity;

        protected override void HandleLateFrame()
        {
            if (_capacity == AppData.Instance.StashCapacity)
                return;
            _capacity = AppData.Instance.StashCapacity;
            // The layout must be settled before the size is read, or the scroll could stop short
            // of the row that was just added.
            Layout.ArrangeAll();
            Grid.UpdatePositionImmediately(Math.Max(0, Grid.Size));
        }
    }
}
