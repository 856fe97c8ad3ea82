using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Board.Info;
using Thistlebrew.Game.Board.Selling;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Scenes.Board.Info;
using Thistlebrew.Scenes.Board.Tables;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Board;

/// <summary>The parchment under the board. It tells about the selection, with what can be done to it at its right end.</summary>
public static class InfoBar
{
    /// <summary>The room that a text must leave at the right end for a button.</summary>
    public const float ActionRoom = ActionWidth + 22;

    private const float ActionWidth = 170;
    private const float ActionHeight = 102;

    public static SceneObject Build()
    {
        var (sell, scrap) = (Sell("Sell", Tone.Gold), Sell("Scrap", Tone.Stop));
        var undoText = Description(Text());
        var undo = Undo(undoText);
        var idle = IdleLine();
        undo.With(new EntityExtension_ComplementaryObjects { ComplementaryEntity = idle });
        return Panels.Parchment().Named("Info bar").Object.Holding(idle, sell, scrap, undo).With(
            new SellButtonTriggerBehaviour { ItemsData = BoardTables.Current.Items, SellIcon = sell, ScrapeIcon = scrap },
            new UndoSellButtonTriggerBehaviour { Entity = undo, DescriptionText = undoText });
    }

    /// <summary>A button for the right end of the bar: a caption over a price or a symbol.</summary>
    public static Button Action(string name, Tone tone, string captionKey, INode below) =>
        Buttons.Raised(tone, ActionWidth, ActionHeight, Caption(captionKey), below.At(Anchor.Bottom, 0, 24))
            .Named(name).At(Anchor.Right, -ActionWidth / 2 - 10).PoppingIn();

    /// <summary>A hidden part of the bar, for a trigger to show.</summary>
    public static Entity Offer(params IEnumerable<INode> content) =>
        new Entity().AsObject("Offer").Fill().Holding(content).Inactive();

    /// <summary>A text that fills the bar from a left margin up to the button.</summary>
    public static Label Text(float left = 28) => Labels.Body(size: 31).Aligned(Anchor.Left).Fill(left, 12, ActionRoom - 6, 12);

    public static DescriptionTextElement Description(Label text) =>
        text.Object.Attach(new DescriptionTextElement { Text = text });

    private static Entity IdleLine()
    {
        var line = Labels.Body(size: 31).Shaded(Theme.SoftInk).Localized("InfoBarIdle").Fill(56, 12, 56, 12);
        return line.With(new IdleRemark { Line = line }).Object.Attach(new Entity());
    }

    private static Label Caption(string key) =>
        Labels.Outlined(size: 30).Localized(key).At(Anchor.Top, 0, -33).Sized(ActionWidth - 16, 42);

    private static Entity Sell(string name, Tone tone)
    {
        var price = Counters.Price("icons/coin", size: 28);
        var button = Action(name, tone, $"{name}Button", price);
        return Offer(button.With(new SellButtonBehaviour { Button = button, Text = price.Label }));
    }

    private static Entity Undo(INode text)
    {
        var button = Action("Undo", Tone.Teal, "UndoButton", Pictures.Icon("icons/undo", 40));
        return Offer(text, button.With(new UndoButtonBehaviour()));
    }
}
