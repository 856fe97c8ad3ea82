using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Ui.Animation;
using Thistlebrew.Game.Ui.Flows;
using Thistlebrew.Game.Ui.Localization;
using Thistlebrew.Game.Ui.Popups;

namespace Thistlebrew.Scenes.Kit;

/// <summary>How a popup looks and closes.</summary>
/// <param name="Id">The id of its view, and the name of its object.</param>
/// <param name="TitleKey">The key of the text on the ribbon; none if it is set later.</param>
/// <param name="ContentHeight">The height of the area left for the popup's own content.</param>
public sealed record PopupPlan(string Id, string? TitleKey, float ContentHeight)
{
    /// <summary>The width of the frame. The content area is 140 narrower.</summary>
    public float Width { get; init; } = 900;

    /// <summary>The address of a 640x440 picture to show above the content.</summary>
    public string? Illustration { get; init; }
    public PopupClosing Closing { get; init; }
    public int Layer { get; init; } = Layers.Popup;
}

/// <summary>What a popup's close button does.</summary>
public enum PopupClosing
{
    HidesView,

    /// <summary>The button is there, for the popup's owner to listen to.</summary>
    ByOwner,
    NoButton,
}

/// <summary>A built popup. It starts hidden: show it through its <see cref="View"/>, the popup queue or a flow.</summary>
public sealed record Popup<TView>(
    TView View, SceneObject Card, SceneObject Content, LocalizedText_Parameters Title, Button Close, Image? Illustration)
    : Piece(View.Object) where TView : ViewEntity
{
    /// <summary>The dimmed screen behind the frame.</summary>
    public required SceneObject Backdrop { get; init; }

    /// <summary>Adds to the content area.</summary>
    public Popup<TView> Containing(params IEnumerable<INode> content)
    {
        Content.Holding(content);
        return this;
    }

    public void Show() => View.SetActive(true);
    public void Hide() => View.SetActive(false);
}

/// <summary>The frame that every popup shares: a dimmed screen, parchment in wood, a ribbon and a close button.</summary>
public static class Popups
{
    private const float SideMargin = 70;
    private const float TopMargin = 132;
    private const float BottomMargin = 70;
    private const float IllustrationHeight = 456;

    /// <summary>The flow queue and the popup queue. Each scene with popups holds one, before its other children.</summary>
    public static SceneObject Queues() =>
        new SceneObject("Queues").With(new PopupQueueDisplayController(), new FlowActionQueueController());

    public static Popup<ViewEntity> Frame(PopupPlan plan) =>
        Frame(plan, (animator, _) => new ViewEntity { Id = plan.Id, Animator = animator });

    /// <summary>A popup with a view of its own class, made from the frame's animator and close button.</summary>
    public static Popup<TView> Frame<TView>(PopupPlan plan, Func<AnimatorBehaviour, Button, TView> makeView)
        where TView : ViewEntity
    {
        var title = Title().Localizer(plan.TitleKey);
        var close = CloseButton();
        var illustration = plan.Illustration is { } address ? Pictures.Show(address).Docked(Anchor.Top, 0, 14 - TopMargin) : null;
        var top = TopMargin + (illustration is null ? 0 : IllustrationHeight);
        var content = new SceneObject("Content").Fill(SideMargin, top, SideMargin, BottomMargin);
        var ribbon = Ribbon(title).At(Anchor.Top, 0, 6);
        ribbon.Scaled(Math.Min(1, (plan.Width - 2 * SideMargin) / ribbon.Object.Size.X));
        var card = Panels.Framed().Named("Card").At(0, -20).Sized(plan.Width, top + plan.ContentHeight + BottomMargin)
            .Holding(illustration is null ? [] : [illustration])
            .Holding(content, ribbon, close.At(Anchor.TopRight, -26, -22)).Object;
        var backdrop = Panels.Flat(Theme.Dim).Named("Backdrop").Fill().Solid();
        var whole = Panels.Layer(plan.Id, plan.Layer).Inactive().Holding(backdrop, card);
        var animator = Animators.Popup(whole, card);
        var view = makeView(animator, close);
        whole.With(animator, view);
        view.ActiveStateChanging += (_, showing) => OnChanging(card, showing);
        close.Object.Active = plan.Closing != PopupClosing.NoButton;
        if (plan.Closing == PopupClosing.HidesView)
            close.Closing(view);
        return new(view, card, content, title, close, illustration) { Backdrop = backdrop.Object };
    }

    /// <summary>Letters that follow the arch of a <see cref="Ribbon"/>.</summary>
    public static Label Title(string text = "") => Labels.Curved(text, 60, radius: 2300, width: 520);

    /// <summary>The banner that carries a <see cref="Title"/>.</summary>
    public static Image Ribbon(INode title) => Pictures.Show("kit/ribbon").Holding(title.At(0, 28));

    public static Button CloseButton() => Buttons.Icon("icons/close", Tone.Stop).Named("Close");

    private static void OnChanging(SceneObject card, bool showing)
    {
        // A popup on its way out takes no more taps, so that a hasty second one cannot buy or claim twice.
        card.IgnoresPointer = !showing;
        if (showing)
            Sounds.Popup.Play();
    }
}
