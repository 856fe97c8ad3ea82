using Thistlebrew.Scenes.Lab.Levels;

namespace Thistlebrew.Tests.Scenes.Lab.Levels;

/// <summary>Small levels for tests, written as their files would be but with single quotes.</summary>
internal static class Puzzles
{
    /// <summary>A device out of everything's way, for levels that need none.</summary>
    private const string SpareValve = "{'piece':'valve','name':'Spare','from':[60,320],'to':[100,320]}";
    private const string Touch = "{'time':0,'piece':'Spare'}";

    public static LevelFile With(string pieces) => LevelFile.Parse(
        "levels/Test.json",
        ("{'title':'','hint':'','backdrop':'cellar','stars':[10,11,12],"
            + $"'pieces':[{pieces},{SpareValve}],'solution':[{Touch}],'mistake':[{Touch}]}}").Replace('\'', '"'));

    /// <summary>A wide cup on the bench.</summary>
    public static string Cup(string wants, int x = 540, int width = 400) =>
        $"{{'piece':'cup','mouth':[{x},1500],'size':[{width},320],'wants':{{{wants}}}}}";

    public static string Ball(string kind, int x, int y) => $"{{'piece':'balls','kind':'{kind}','at':[{x},{y}]}}";
}
