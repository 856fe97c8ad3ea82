using Thistlebrew.Engine.Assets;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Ui.Animation.Activation;

namespace Thistlebrew.Game.Customers.Views;

/// <summary>Anyone who stands at the counter.</summary>
public abstract class CustomerElementBase : Entity
{
    public required SceneObject CharacterContainer { get; init; }

    /// <summary>The address folder of the characters' templates.</summary>
    public required string CharacterIconPathPrefix { get; init; }

    public ActivationRectAnimationBehaviour ActivationAnimation => field ??= this.Require<ActivationRectAnimationBehaviour>();
    public CustomerBase? CustomerBase { get; private set; }

    /// <summary>The higher, the nearer to the front of the row.</summary>
    public virtual int PriorityPoint => 1;

    public virtual void Set(CustomerBase record)
    {
        CustomerBase = record;
        UpdateView();
        SetEnable(true);
    }

    public virtual void UpdateView() =>
        UndoOnDestroy(AssetLoader.Build($"{CharacterIconPathPrefix}/{CustomerBase?.CharacterId}", CharacterContainer).Release);

    /// <summary>Shrinks out of the row for good.</summary>
    public void Leave() => ActivationAnimation.Close(Object.Destroy);
}
