using System.Collections;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Routines;

namespace Vaskara.Client.Battle.Effects;

/// <summary>The routines of the effects that are still playing, so that all of them can be ended at once.</summary>
internal sealed class EffectRoutines(RoutineRunner runner)
{
    private readonly List<Routine> playing = [];

    public void Start(IEnumerator effect)
    {
        playing.RemoveAll(static routine => !routine.IsRunning);
        playing.Add(runner.Start(effect));
    }

    /// <summary>Runs the animation and then destroys what it shows, however it ended.</summary>
    public void Play(Node shown, IEnumerator animation) => Start(PlayAndDestroy(shown, animation));

    /// <summary>Stops each where it waits.</summary>
    public void StopAll()
    {
        foreach (var routine in playing)
        {
            routine.Stop();
        }

        playing.Clear();
    }

    private static IEnumerator PlayAndDestroy(Node shown, IEnumerator animation)
    {
        try
        {
            yield return animation;
        }
        finally
        {
            shown.Destroy();
        }
    }
}
