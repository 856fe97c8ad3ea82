using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Ui.Animation.Activation;
using Thistlebrew.Game.Ui.Buttons;
using Thistlebrew.Game.Ui.Popups;

namespace Thistlebrew.Scenes.Kit;

/// <summary>Extras for a popup that is only looked at.</summary>
public static class PopupOptions
{
    extension<TView>(Popup<TView> popup) where TView : ViewEntity
    {
        /// <summary>Lets a tap beside the frame close it.</summary>
        public Popup<TView> ClosedByBackdrop()
        {
            popup.Backdrop.Attach(new Button()).Closing(popup.View);
            return popup;
        }

        /// <summary>Has a button open it, and the frame grow out of that button. Call it once the popup is placed.</summary>
        public Popup<TView> GrowingFrom(Button button)
        {
            var opener = new OpenPopupOnPositionBehaviour { Button = button, TargetEntity = popup.View, PopupRect = popup.Card };
            var place = popup.Card.AnchoredPosition;
            popup.Object.Parent!.Place(opener.AsObject($"{popup.View.Id} place").At(place.X, place.Y));
            return popup;
        }

        /// <summary>Has a popup that another one holds sort with that one, over all that it held before.</summary>
        public Popup<TView> Nested() =>
            popup.With(new CanvasTurnOffOverrideSortOrder { Canvas = popup.Object.Require<Canvas>() });

        /// <summary>
        /// Has a nested popup take the place of the one that holds it: that one's frame steps aside while this one shows,
        /// and its dimmed screen serves both, so that one frame, one ribbon and one close button are in sight.
        /// </summary>
        public Popup<TView> InPlaceOf<THolder>(Popup<THolder> holder) where THolder : ViewEntity
        {
            popup.Backdrop.Active = false;
            popup.View.ActiveStateChanging += (_, showing) =>
            {
                holder.Card.Active = !showing;
                if (!showing)
                    holder.Card.Play(Recipes.SpringIn);
            };
            return popup.Nested();
        }

        /// <summary>Keeps the frame as tall as something in its content area.</summary>
        public Popup<TView> FittedTo(INode content) =>
            popup.With(new Fitter { Card = popup.Card, Area = popup.Content, Content = content.Object });
    }

    private sealed class Fitter : Behaviour
    {
        public required SceneObject Card { get; init; }
        public required SceneObject Area { get; init; }
        public required SceneObject Content { get; init; }

        protected override void HandleLateFrame() => Card.Size += new Vector2(0, Content.Size.Y - Area.Size.Y);
    }
}
