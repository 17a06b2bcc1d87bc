/*
 * Spoils a picture with the inherited DamageFile, once for each entry of Damages, and then has
 * Splash or Launcher read it. Neither may throw: the splash keeps its reason in Failure, the icon
 * passes it to a callback, and both must name the path that DamageFile returned.
 */
using Pelmora.Desktop;
using Pelmora.Desktop.Windowing;
using SkiaSharp;

namespace Pelmora.Tests;

/// <summary>The splash and the window's icon are shown before the game can say anything, so a damaged one is done without.</summary>
public sealed class DamagedStartTests : DamagedFilesTest
{
    [Theory]
    [MemberData(nameof(Damages))]
    public async Task ASplashThatCannotBeReadLeavesTheWindowItsColourAndSaysWhy(Damage damage)
    {
        var path = DamageFile("art/ui/splash.png", damage);

        using var splash = await Splash.PrepareAsync(Task.FromResult(1280f));
        using var bitmap = new SKBitmap(720, 1280);
        using (var canvas = new SKCanvas(bitmap))
            splash.Draw(canvas, new Vector2(720, 1280));

        Assert.StartsWith($"{path} cannot be read: ", splash.Failure);
        // A corner and the middle can only be trusted to match if no picture was drawn over the
        // plain colour.
        Assert.Equal(bitmap.GetPixel(0, 0), bitmap.GetPixel(360, 640));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void AnIconThatCannotBeReadIsLeftOutAndSaysWhy(Damage damage)
    {
        var path = DamageFile("art/ui/app-icon.svg", damage);
        var told = new List<string>();

        Assert.Null(Launcher.DrawIcon(told.Add));
        Assert.StartsWith($"Icon > {path} cannot be read: ", Assert.Single(told));
    }
}
