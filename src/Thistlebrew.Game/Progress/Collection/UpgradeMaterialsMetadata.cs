namespace Thistlebrew.Game.Progress.Collection;

/// <summary>The materials that story upgrades cost.</summary>
public sealed record UpgradeMaterialsMetadata(IReadOnlyList<UpgradeMaterialDefinition> Materials)
{
    public IReadOnlyList<string> Types => [.. Materials.Select(material => material.Type)];
}

/// <summary>A type of material, and the level at which it can be stored.</summary>
public sealed record UpgradeMaterialDefinition(string Type, int NecessaryLevel);
