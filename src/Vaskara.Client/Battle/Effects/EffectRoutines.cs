using System.Collections;
using Vaskara.Core.Contracts;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Routines;

namespace Vaskara.Client.Battle.Effects;

/// <summary>The routines of the effects that are still playing, so that all of them can be ended at once.</summary>
internal sealed class EffectRoutines(RoutineRunner runner)
{
    private readonly List<Routine> playing = [];

    /// <summary>
    /// Starts the effect, unless <see cref="OutsideLimits.PlayingEffects"/> play already: then it is not shown, so that
    /// a flood of events cannot bury the frame in effects.
    /// </summary>
    public void Start(IEnumerator effect) => TryStart(effect);

    /// <summary>
    /// Runs the animation and then destroys what it shows, however it ended; or destroys it at once, unless it shows.
    /// </summary>
    public void Play(Node shown, IEnumerator animation)
    {
        if (!TryStart(PlayAndDestroy(shown, animation)))
        {
            shown.Destroy();
        }
    }

    /// <summary>Stops each where it waits.</summary>
    public void StopAll()
    {
        foreach (var routine in playing)
        {
            routine.Stop();
        }

        playing.Clear();
    }

    private bool TryStart(IEnumerator effect)
    {
        playing.RemoveAll(static routine => !routine.IsRunning);
        if (playing.Count >= OutsideLimits.PlayingEffects)
        {
            return false;
        }

        playing.Add(runner.Start(effect));
        return true;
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
