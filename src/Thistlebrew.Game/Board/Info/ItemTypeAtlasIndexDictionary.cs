namespace Thistlebrew.Game.Board.Info;

/// <summary>The number by which a text shows the icon of an item type.</summary>
public sealed record ItemTypeAtlasIndexDictionary(IReadOnlyDictionary<string, int> Dict);
