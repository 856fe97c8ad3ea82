namespace Thistlebrew.Game.Data;

/// <summary>Numbers by name, saved as one JSON object.</summary>
public sealed class StringIntDictionary : Dictionary<string, int>;
