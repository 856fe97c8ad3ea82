using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Lab.Balls;

/// <summary>Something that a ball does. It sits on the ball's object.</summary>
public abstract class BallExtension : Behaviour
{
    protected Ball Ball => field ??= this.Require<Ball>();

    /// <summary>Builds an effect where the ball is, beside it in the tree so that the effect outlives it.</summary>
    protected SceneObject LeaveBehind(Func<SceneObject> template) =>
        (Object.Parent ?? Object).Place(template().At(Object.AnchorMin, Object.AnchoredPosition.X, Object.AnchoredPosition.Y));

    /// <summary>Takes the ball out of play at once, so that nothing else in this step can count or use it.</summary>
    protected void RemoveBall()
    {
        Object.Active = false;
        Object.Destroy();
    }
}
