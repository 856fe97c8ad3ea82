using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Timing;

namespace Thistlebrew.Engine.Assets;

/// <summary>Loads pictures and templates by address. Every load ends in the next frame, so a run stays repeatable.</summary>
public static class AssetLoader
{
    public static IReadOnlyCollection<string> TemplateAddresses => Templates.Keys;

    private static Dictionary<string, Func<SceneObject>> Templates => field ??= [];

    public static void Register(string address, Func<SceneObject> template) => Templates[address] = template;

    /// <summary>Loads a picture. The address is its path under content/art; an extension on it is ignored.</summary>
    public static AssetHandle<Picture> LoadPicture(string address) =>
        Load(address, () => Picture.Find(Path.ChangeExtension(address, null))?.Prepared());

    public static AssetHandle<Func<SceneObject>> LoadTemplate(string address) =>
        Load(address, () => Templates.GetValueOrDefault(address));

    /// <summary>
    /// Builds a template under a parent, unless that is gone by then. Releasing the handle destroys what was built.
    /// </summary>
    public static AssetHandle<SceneObject> Build(string address, SceneObject parent)
    {
        var handle = new AssetHandle<SceneObject>(built => built.Destroy());
        Finish(handle, () => parent.IsAlive() && Expect(address, Templates.GetValueOrDefault(address)) is { } template
            ? parent.Place(template())
            : null);
        return handle;
    }

    private static AssetHandle<T> Load<T>(string address, Func<T?> find) where T : class
    {
        var handle = new AssetHandle<T>(null);
        Finish(handle, () => Expect(address, find()));
        return handle;
    }

    private static T? Expect<T>(string address, T? asset) where T : class
    {
        if (asset is null)
            Log.Error($"There is no asset at the address {address}");
        return asset;
    }

    private static void Finish<T>(AssetHandle<T> handle, Func<T?> produce) where T : class =>
        MainThread.Schedule(0, realTime: true, () =>
        {
            T? result = null;
            if (handle.IsValid)
                Guard.Run(() => result = produce());
            handle.Complete(result);
        });
}
