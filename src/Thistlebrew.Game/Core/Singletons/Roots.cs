using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Core.Singletons;

/// <summary>Keeps the framework and the services alive across scenes.</summary>
public sealed class VantryRoot : SingletonRoot<VantryRoot>;

/// <summary>Keeps the game's own controllers alive across scenes.</summary>
public sealed class QuillfenRoot : SingletonRoot<QuillfenRoot>;

/// <summary>Keeps whatever listens to input alive across scenes.</summary>
public sealed class EventSystemRoot : SingletonRoot<EventSystemRoot>;

/// <summary>Marks the object that carries the item factory.</summary>
public sealed class ItemFactoryControllerRoot : Behaviour;
