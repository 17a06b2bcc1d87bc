/*
 * Walks the graph of objects that starts at the scene's root and at each asset in the catalogue.
 * The test pops one object at a time from a stack, and Follow pushes whatever that object leads
 * to, until nothing is left. Only then are the pictures and sounds gathered on the way checked.
 */
using System.Collections;
using System.Reflection;

namespace Pelmora.Tests;

/// <summary>Follows every field of the scene and the catalogue, so that new content is checked without being listed.</summary>
public sealed class ReferenceTests
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Compares by identity, so that equal but separate objects are both followed, while cycles
    /// such as parent and child still come to an end.
    /// </summary>
    private readonly HashSet<object> found = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<object?> pending = [];

    [Fact]
    public void EveryKeyPictureAndSoundResolves()
    {
        using var player = Player.NewGame().AtTitle();
        var assets = player.World.Assets;

        pending.Push(player.World.Root);
        Assert.All(assets.Keys, key => pending.Push(assets.LoadNow(new AssetReference<object>(key))));
        while (pending.TryPop(out var next))
        {
            if (next is not null && found.Add(next))
                Follow(next, assets);
        }

        Assert.All(found.OfType<Sprite>(), sprite => sprite.Warm());
        Assert.All(found.OfType<AudioClip>(), clip => Assert.True(File.Exists(AudioClip.PathOf(clip.Name))));

        // One of each is named only by the configuration, by a template's template and by a screen's controller.
        Assert.Contains(Game.Config.Showcase.Live.Gifts[0].Icon!, found);
        Assert.Contains(found, thing => thing is MessageBox);
        Assert.Contains(AudioClip.Named("sfx/shutter"), found);
    }

    private static bool IsOurs(Type type) => type.Namespace?.Split('.')[0] is "KvGame" or "Pelmora";

    private void Follow(object thing, AssetCatalogue assets)
    {
        // The order of cases matters: a Func that builds a scene object is also a Delegate, and
        // must be invoked before the general case would follow only its target.
        switch (thing)
        {
            case World or Sprite or string:
                break;
            // Looking up the key is enough, because the test has already pushed each asset of the
            // catalogue.
            case AssetReference<Node> { IsValid: true } template:
                Assert.True(assets.Contains(template.Key), $"There is no template called '{template}'.");
                break;
            case AssetReference<Sprite> { IsValid: true } picture:
                pending.Push(assets.LoadNow(picture));
                break;
            case AssetReference<AudioClip> { IsValid: true } sound:
                pending.Push(assets.LoadNow(sound));
                break;
            case Func<ISceneObject> template:
                pending.Push(template());
                break;
            case Delegate closure:
                pending.Push(closure.Target);
                break;
            case ICollection items:
                foreach (var item in items)
                    pending.Push(item);
                break;
            default:
                // Reflection does not return a base class's private fields, so each level is read
                // by itself. The climb stops at the first type from another namespace, which keeps
                // the walk out of the framework's internals.
                for (var type = thing.GetType(); type is not null && IsOurs(type); type = type.BaseType)
                    Array.ForEach(type.GetFields(OwnFields), field => pending.Push(field.GetValue(thing)));
                break;
        }
    }
}
