namespace Thistlebrew.Engine.Audio;

/// <summary>A sound, named after its recipe in content/sound.</summary>
public sealed record Sound(string Name);
