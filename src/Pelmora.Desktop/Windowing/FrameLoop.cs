/*
 * Pumps window events, steps the world by the time since the last frame, and sleeps out the rest
 * of the frame. The world's step is handed the drawing as a delegate. While the window is
 * minimised, the world is paused and the loop only waits for events.
 */
namespace Pelmora.Desktop.Windowing;

/// <summary>Steps a world and shows it in a window until the player or the system ends the game.</summary>
internal sealed class FrameLoop : IDisposable
{
    // How long a minimised game may take to notice a signal.
    private const int NapMilliseconds = 200;

    private readonly GameWindow window;
    private readonly World world;
    private readonly Painter painter;
    private readonly WindowEvents events;
    private readonly FramePacer pacer = new();
    private readonly Action draw;
    private Splash? splash;
    private bool isPaused;

    public FrameLoop(GameWindow window, World world, Splash splash)
    {
        this.window = window;
        this.world = world;
        this.splash = splash;
        painter = new Painter(world);
        events = new WindowEvents(window, world, painter);
        draw = Draw;
    }

    public void Run(QuitSignals signals)
    {
        for (events.Pump(); !events.IsCloseRequested && !signals.IsRaised; events.Pump())
        {
            // Entered only when the state changes, so the world is told once for each pause and
            // each return.
            if (isPaused != window.IsMinimised)
            {
                isPaused = !isPaused;
                world.SetPaused(isPaused);
            }

            if (isPaused)
            {
                WindowEvents.Await(NapMilliseconds);
                continue;
            }

            // A covered window gets null instead of the delegate: the world still steps, but
            // nothing is drawn.
            world.Step(pacer.BeginFrame(), window.IsCovered ? null : draw);
            pacer.SleepOutFrame(window.RefreshRate);
        }
    }

    public void Dispose() => painter.Dispose();

    private void Draw()
    {
        if (window.Surface.BeginFrame() is not { } canvas)
            return;

        painter.Draw(canvas, painter.Fit(window.PixelSize));
        // Asked after the painter has drawn, so the splash is gone from the very frame in which
        // IsBlank turns false, and does not come back.
        if (!painter.IsBlank)
            splash = null;
        splash?.Draw(canvas, window.PixelSize);
        window.Surface.Present();
    }
}
