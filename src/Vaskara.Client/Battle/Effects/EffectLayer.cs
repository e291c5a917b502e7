using System.Collections;
using System.Numerics;
using Vaskara.Client.Battle.Board;
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Battle.Rules;
using Vaskara.Client.GothicUI;
using Vaskara.Engine;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Battle.Effects;

/// <summary>
/// Where the skills' effects play: on a panel in front of the board. Points are measured from its centre.
/// </summary>
internal sealed class EffectLayer(Stage stage, Node panel, Battlefield battlefield, UnitBoard units, ShownBattle battle)
{
    private readonly EffectRoutines playing = new(stage.Routines);

    /// <summary>The centre of a unit's cell, if it has one.</summary>
    public bool TryGetBattleCellPanelPoint(string unitId, out Vector2 point)
    {
        if (
            battle.Units.TryGetBattleUnit(unitId, out var unit)
            && BattleCells.IsCell(unit.cellIndex)
            && battlefield.GetGridForOwner(unit.ownerId) is { } grid
        )
        {
            point = ToPanel(grid.Node, grid.GetCellCenter(unit.cellIndex));
            return true;
        }

        point = default;
        return false;
    }

    /// <summary>
    /// The middle of the lower edge of a unit's picture, which is lower the more the picture is scaled.
    /// </summary>
    public bool TryGetBattleUnitFootPanelPoint(string unitId, out Vector2 point) =>
        TryGetLowerEdge(unitId, units.FindObject(unitId)?.Figure.Image.Node, out point);

    /// <summary>The ground that a unit stands on, whatever its type.</summary>
    public bool TryGetBattleUnitGroundPanelPoint(string unitId, out Vector2 point) =>
        TryGetLowerEdge(unitId, units.FindObject(unitId)?.Node, out point);

    /// <summary>A white rectangle, or a sprite that keeps its aspect.</summary>
    public Image CreateImage(string name, Vector2 center, Vector2 size, Sprite? sprite = null)
    {
        var image = panel.CreateSwatch(name, Color.White);
        image.Node.SetChildRect(center.X, center.Y, size.X, size.Y);
        image.Sprite = sprite;
        image.PreserveAspect = true;
        return image;
    }

    /// <summary>Moves an effect that was just created behind the damage and healing numbers.</summary>
    public void KeepBehindNumbers(Image image)
    {
        if (panel.Find(FloatingNumbers.HealthChangeName) is { } hindmost)
        {
            image.Node.SiblingIndex = hindmost.SiblingIndex;
        }
    }

    /// <summary>Gives the image a material, unless the shader is missing.</summary>
    /// <param name="timeSpread">Its clock starts anywhere up to this, so that no two effects look alike.</param>
    public Material? Shade(Image image, Shader? shader, float timeSpread)
    {
        var material = EffectMaterial.Attach(image, shader);
        material?.SetFloat(ShaderProperties.TimeOffset, stage.Random.Between(0f, timeSpread));
        return material;
    }

    /// <summary>Runs the animation and then destroys the image, and with it its material, however it ended.</summary>
    public void Play(Image image, IEnumerator animation) => playing.Play(image.Node, animation);

    /// <summary>Ends every effect that is still playing, as its battle would.</summary>
    public void EndEffects() => playing.StopAll();

    /// <summary>
    /// Like <see cref="Tween.Progress"/>, but it also ends with the battle, and is told to the image's material.
    /// </summary>
    public IEnumerable<float> Progress(Image image, float duration)
    {
        foreach (var progress in Tween.Progress(image.Node, duration))
        {
            if (battle.CurrentBattle is null)
            {
                yield break;
            }

            image.Material?.SetFloat(ShaderProperties.Progress, progress);
            yield return progress;
        }
    }

    /// <summary>A unit without an object has only its cell's centre.</summary>
    private bool TryGetLowerEdge(string unitId, Node? part, out Vector2 point)
    {
        if (part is null)
        {
            return TryGetBattleCellPanelPoint(unitId, out point);
        }

        point = ToPanel(part, part.Rect.Center with { Y = part.Rect.Y });
        return true;
    }

    private Vector2 ToPanel(Node from, Vector2 localPoint) => from.ToLocalOf(panel, localPoint) - panel.Rect.Center;
}
