using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Lab.Tools;

namespace Thistlebrew.Game.Lab.Balls;

/// <summary>Something that a ball does. It sits on the ball's object.</summary>
public abstract class BallExtension : Behaviour
{
    protected Ball Ball => field ??= this.Require<Ball>();

    /// <summary>
    /// Shows an effect where the ball is, so that it outlives the ball: one of the pool's, if it keeps that effect, or
    /// else a new one beside the ball in the tree.
    /// </summary>
    protected SceneObject LeaveBehind(Func<SceneObject> template) =>
        ObjectPoolManager.Existing?.Spawn(template, isActive: true, Object.Position)
        ?? (Object.Parent ?? Object).Place(template().At(Object.AnchorMin, Object.AnchoredPosition.X, Object.AnchoredPosition.Y));

    /// <summary>Takes the ball out of play at once, so that nothing else in this step can count or use it.</summary>
    protected void RemoveBall()
    {
        Object.Active = false;
        Object.Destroy();
    }
}
