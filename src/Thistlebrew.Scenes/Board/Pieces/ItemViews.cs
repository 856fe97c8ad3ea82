/*
 * Builds items for the factory, with one template for each item state. Body makes the shared core
 * of picture, touch area, selection, merge hint and spring. Movable adds dragging and jumping to
 * it, and the state templates add their own badges and extensions on top. Dusty is built straight
 * from Body, and so gets no drag or jump. Templates are functions, so each item has its own parts.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Bubbles;
using Thistlebrew.Game.Board.Collecting;
using Thistlebrew.Game.Board.Crates;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Board.Selection;
using Thistlebrew.Game.Board.Spawners;
using Thistlebrew.Game.Data;
using Thistlebrew.Scenes.Board.Tables;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Board.Pieces;

/// <summary>The template of an item in each of its states, and the factory that uses them.</summary>
public static class ItemViews
{
    private const float IconSide = 128;
    private const float BadgeSide = 46;
    private const float BadgeInset = 24;

    /// <summary>
    /// Reads BoardTables.Current when called, so the tables must be set before the factory is made.
    /// </summary>
    public static ItemFactoryController Factory() => new()
    {
        ItemsMetadata = BoardTables.Current.Items,
        BoxDefinitions = BoardTables.Current.Boxes,
        AddressOf = ItemPictures.AddressOf,
        MaxLevelCollectableParticle = () => Badge("board/max-level", Anchor.TopRight).Breathing().Object,
        ItemTypeDictionary = new Dictionary<ItemState, Func<ItemEntity>>
        {
            [ItemState.Item] = Plain,
            [ItemState.Collectable] = () => Movable().With(new ItemExtension_Collectable()),
            [ItemState.UpgradeMaterial] = () => Movable().With(new ItemExtension_UpgradeMaterial()),
            [ItemState.Box] = Box,
            [ItemState.Dusty] = Dusty,
            [ItemState.Bubble] = Bubble,
            [ItemState.Crate] = Crate,
        },
    };

    private static ItemEntity Plain()
    {
        // The tick starts inactive and is handed over as CompletedBadge, next to the backgrounds
        // for a partly and a fully matched order.
        var tick = Badge("board/order-mark", Anchor.BottomRight).Inactive();
        return Movable().Holding(tick).With(new ItemExtension_OrderCompleteIndicator
        {
            FoundBackground = Picture.At("board/order-partial"),
            CompletedBackground = Picture.At("board/order-ready"),
            CompletedBadge = tick.Object,
        });
    }

    private static ItemEntity Box()
    {
        // The size set here, 56, replaces the 46 that Badge gives.
        var bolt = Badge("board/box-energy", Anchor.BottomRight).Sized(BadgeSide + 10).Glimmering();
        // The clock is the whole dial to show or hide, and the fill is the part inside it that
        // shows progress. The extension needs both.
        var (clock, fill) = Countdown();
        return Movable().Holding(bolt, clock).With(
            new SpawnerBoxElement(),
            new SpawnerBoxExtension_EnergyIndicator { EnergyIndicator = bolt.Object },
            new SpawnerBoxExtension_Charge
            {
                CountdownContainer = clock,
                FillArea = fill,
                DisposeParticle = () => BoardEffects.Burst(Sparkles.Dust),
            });
    }

    private static ItemEntity Crate()
    {
        // The same dial as a box has, but driven by the cooldown extension.
        var (clock, fill) = Countdown();
        return Movable()
            .Holding(Badge("icons/lock", Anchor.BottomRight), clock)
            .With(new ItemExtension_Crate(), new ItemExtension_CooldownUser { CountdownContainer = clock, FillArea = fill });
    }

    private static ItemEntity Dusty()
    {
        // Passing false reaches both the item and its selection behaviour, so the two agree that
        // it stays put.
        var item = Body(canMove: false).Holding(Pictures.Show("board/dust"));
        (item.Image.Saturation, item.CanStash) = (0.55f, false);
        return item;
    }

    private static ItemEntity Bubble()
    {
        // A bubble can be dragged, as it comes from Movable, but merging and stashing are switched
        // off below.
        var item = Movable().Holding(Pictures.Show("board/bubble").Breathing()).With(new ItemExtension_Bubble());
        // Shrinks the picture from 128 to 102.4, so that it sits within the bubble.
        item.Image.Sized(IconSide * 0.8f);
        (item.CanMerge, item.CanStash) = (false, false);
        return item;
    }

    private static ItemEntity Movable() => Body(canMove: true).With(
        new ItemExtension_Drag(),
        new ItemExtension_JumpToCell { PlacingDuration = 0.36f, JumpHeight = 110 });

    // The picture has a holder of its own, so that a squash and the merge hint never fight over one scale.
    private static ItemEntity Body(bool canMove)
    {
        var icon = Pictures.Blank(IconSide);
        var holder = new SceneObject("Body").Holding(icon);
        // One HitArea serves as the item's InteractableImage and as an attached component, so a
        // change through the item affects the area that is really touched.
        var touch = new HitArea();
        return new ItemEntity { Image = icon, InteractableImage = touch, CanMove = canMove }.AsObject().Sized(BoardGrid.CellSide)
            .Holding(holder)
            .With(
                touch,
                new ObjectSelectionBehaviour { ObjectType = ObjectType.Item, CanMove = canMove },
                new ItemExtension_HintMerge { MovementAmount = 14 },
                new ItemSpring { Body = holder });
    }

    /// <summary>
    /// Returns the dial inactive along with its fill. The fill keeps a margin of 4 inside the 66
    /// dial and is drawn clockwise.
    /// </summary>
    private static (SceneObject Clock, Graphic Fill) Countdown()
    {
        const float side = BadgeSide + 20;
        var fill = new Shape { Shade = Tone.Go.Shade(), Radius = side, FillStyle = FillStyle.Clockwise }.AsObject("Fill").Fill(4);
        var dial = Panels.Flat(Theme.Ink, side).Named("Countdown").At(Anchor.TopRight, -30, -30).Sized(side)
            .Holding(fill, Pictures.Icon("board/box-timer", BadgeSide - 4));
        return (dial.Inactive().Object, fill);
    }

    private static Image Badge(string address, Vector2 corner)
    {
        // The difference points from the corner towards the centre, so the badge moves inward
        // whichever corner is given. With anchors running from 0 to 1, the top right corner gives
        // -0.5 * 2 * 24 = -24 on each axis.
        var inset = (Anchor.Center - corner) * 2 * BadgeInset;
        return Pictures.Icon(address, BadgeSide).At(corner, inset.X, inset.Y);
    }
}
