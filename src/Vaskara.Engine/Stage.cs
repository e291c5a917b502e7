using Microsoft.Extensions.Logging;
using SkiaSharp;
using Vaskara.Engine.Assets;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Hosting;
using Vaskara.Engine.Input;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Routines;

namespace Vaskara.Engine;

/// <summary>
/// One running game: its objects and the frame that drives them. A host calls <see cref="Step"/> once per frame, always
/// on the same thread, and <see cref="Draw"/> whenever <see cref="NeedsRedraw"/> says so.
/// </summary>
public sealed class Stage : IDisposable
{
    private readonly FrameDispatcher dispatcher;
    private readonly InputRouter inputRouter;
    private readonly DisplayList displayList = new();
    private readonly Painter painter = new();
    private readonly List<IFrameBehaviour> behaviours = [];
    private ScreenSize laidOutFor;
    private bool isLayoutStale = true;

    public Stage(IHost host, AssetLibrary assets)
    {
        Host = host;
        Assets = assets;
        Time = new FrameTime(host.Clock);
        Routines = new RoutineRunner(Time, Report);
        Scenes = new SceneManager(this);
        Selection = new Selection();
        dispatcher = new FrameDispatcher(Report);
        inputRouter = new InputRouter(this);
    }

    public IHost Host { get; }

    public AssetLibrary Assets { get; }

    public FrameTime Time { get; }

    public RoutineRunner Routines { get; }

    public SceneManager Scenes { get; }

    public Selection Selection { get; }

    public InputState Input { get; } = new();

    public ILogger Log => Host.Log;

    public Random Random => Host.Random;

    /// <summary>Work posted here, from any thread, runs on the frame's thread early in the next frame.</summary>
    public SynchronizationContext Dispatcher => dispatcher;

    /// <summary>Whether anything visible changed since the last <see cref="Draw"/>.</summary>
    public bool NeedsRedraw { get; private set; } = true;

    /// <summary>Every graphic on the screen as it stands now, back to front.</summary>
    public DisplayList Graphics
    {
        get
        {
            UpdateLayout();
            return displayList;
        }
    }

    internal ObjectTree Objects { get; } = new();

    /// <summary>Creates an object that belongs to no scene, and so outlives them all.</summary>
    public Node CreateRoot(string name) => new(this, name);

    /// <summary>Every component of a type, in drawing order within each root.</summary>
    public IEnumerable<T> FindAll<T>(bool includeInactive = false)
        where T : Component =>
        Objects
            .Roots.SelectMany(root => root.GetAllInChildren<T>())
            .Where(component => includeInactive || component.Node.IsActiveInHierarchy);

    /// <summary>Runs one frame, all but its drawing.</summary>
    public void Step()
    {
        Time.Advance();
        inputRouter.RouteEvents();
        dispatcher.Drain();
        UpdateBehaviours();
        Routines.Step();
        Objects.ReleaseDestroyed();
        inputRouter.RefreshHover();
        UpdateLayout();
    }

    /// <param name="submit">
    /// Sends what is on the canvas so far on to be painted. It is called every few dozen graphics, so that a renderer
    /// that begins only when it is told to paints the first part of the frame while the rest is drawn.
    /// </param>
    public void Draw(SKCanvas canvas, Action? submit = null)
    {
        Graphics.Draw(painter, canvas, submit);
        NeedsRedraw = false;
    }

    /// <summary>Lays out every canvas now, for a caller that cannot wait for the end of the frame.</summary>
    public void UpdateLayout()
    {
        var screen = Host.Display.Size;
        if (!isLayoutStale && screen == laidOutFor)
        {
            return;
        }

        displayList.Rebuild(Objects.Roots, screen);
        laidOutFor = screen;
        isLayoutStale = false;
        NeedsRedraw = true;
    }

    /// <summary>Destroys every object, oldest first, then stops whatever routines remain.</summary>
    public void Dispose()
    {
        while (Objects.Roots is [var root, ..])
        {
            root.Destroy();
        }

        Objects.ReleaseDestroyed();
        Routines.StopAll();
        painter.Dispose();
    }

    /// <summary>Notes that something visible has changed.</summary>
    internal void Invalidate() => isLayoutStale = NeedsRedraw = true;

    /// <summary>Calls into the game; whatever it throws is logged, so that the frame goes on.</summary>
    internal void Guard<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    private void Report(Exception exception) => Log.LogError(exception, "Unhandled exception in a frame.");

    private void UpdateBehaviours()
    {
        // A snapshot, because behaviours create and destroy objects.
        Objects.CollectLive(behaviours);
        foreach (var behaviour in behaviours)
        {
            if (behaviour.IsLive)
            {
                Guard(behaviour, static live => live.Update());
            }
        }

        behaviours.Clear();
    }
}
