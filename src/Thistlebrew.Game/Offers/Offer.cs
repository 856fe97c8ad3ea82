using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Offers;

/// <summary>What the player pays, and what the player gets for it.</summary>
public sealed record Offer(Cost Cost, ItemPack Context);
