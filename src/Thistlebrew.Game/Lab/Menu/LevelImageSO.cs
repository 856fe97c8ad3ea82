using Thistlebrew.Engine.Drawing;
using Thistlebrew.Game.Core.Utilities;

namespace Thistlebrew.Game.Lab.Menu;

/// <summary>Backgrounds by level position. The list goes round again.</summary>
public sealed record LevelImageSO(IReadOnlyList<Picture> Images)
{
    public Picture Get(int index) => Images[index % Images.Count];

    public Picture GetRandom() => Images.GetRandomElement();
}
