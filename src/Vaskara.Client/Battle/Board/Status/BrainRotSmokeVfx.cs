using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;

namespace Vaskara.Client.Battle.Board.Status;

/// <summary>Keeps the smoke's material moving, from a phase of its own so that no two units smoke alike.</summary>
public sealed class BrainRotSmokeVfx(Material effectMaterial) : Component, IFrameBehaviour
{
    private const float LatestStartPhase = 20f;
    private const float PhasePerSecond = 0.55f;

    private float phase;

    void IFrameBehaviour.Update() => SetPhase(phase + PhasePerSecond * Stage.Time.Delta);

    protected override void OnAttach() => SetPhase(Stage.Random.Between(0f, LatestStartPhase));

    private void SetPhase(float value) => effectMaterial.SetFloat("_Phase", phase = value);
}
