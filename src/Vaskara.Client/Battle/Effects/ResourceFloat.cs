/*
 * Shows a row of icons and amounts over a spellbook, kept as a single child node per spellbook.
 * ShowFloatingResources finds or creates that node, adds the changes and rebuilds the row, and
 * starts the animation only for a new one. The running routine reads the start time and the list
 * of graphics afresh in each frame, so an update reaches it without a restart.
 */
using System.Collections;
using System.Numerics;
using Vaskara.Client.Battle.Model;
using Vaskara.Client.GothicUI;
using Vaskara.Core.Contracts;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Battle.Effects;

/// <summary>
/// A player's resource changes, rising from their spellbook. Further changes are added to the totals while it is
/// shown, and start it again from below.
/// </summary>
internal sealed class ResourceFloat(UiFactory ui) : Component
{
    private const float StartHeight = 72f;
    private const float ItemWidth = 74f;
    private const float SmallestWidth = 106f;

    private static readonly Color GainColor = new(0.65f, 0.95f, 1f);

    private readonly ResourceTotals amounts = new();
    private readonly List<Graphic> graphics = [];
    private double updatedAt;

    public static void ShowFloatingResources(
        UiFactory ui,
        EffectRoutines routines,
        Node spellbook,
        IEnumerable<ResourceChangeDto> changes
    )
    {
        var shown = spellbook.GetInChildren<ResourceFloat>();
        var block = shown ?? spellbook.CreateChild("Resource Float").Add(new ResourceFloat(ui));
        block.amounts.Add(changes);
        // Setting the clock back is all that restarts a running float. A second routine would move
        // the same node and destroy it too.
        block.updatedAt = block.Stage.Time.Now;
        block.RebuildResourceFloat();
        if (shown is null)
        {
            routines.Play(block.Node, block.FloatAndFadeResources());
        }
    }

    private void RebuildResourceFloat()
    {
        // The children and the list go together: the fade writes to whatever the list holds, which
        // must not be graphics already destroyed.
        Node.DestroyChildren();
        graphics.Clear();

        var items = amounts.Shown.ToList();
        Node.SetChildRect(0f, StartHeight, MathF.Max(SmallestWidth, ItemWidth * items.Count), 28f);
        foreach (var (index, (resource, amount)) in items.Index())
        {
            // Centres the row on 0: a single item sits at 0, two at -37 and 37, three at -74, 0
            // and 74.
            var x = ItemWidth * (index - (items.Count - 1) / 2f);
            var icon = Node.CreateIcon(resource + " Icon", GetResourceSprite(resource));
            icon.Node.SetChildRect(x - 16f, 0f, 24f, 24f);
            var text = ui.CreateAmountText(Node, amount, 17, Alignment.MiddleLeft, GainColor);
            text.Node.SetChildRect(x + 18f, 0f, 46f, 26f);
            graphics.AddRange(icon, text);
        }
    }

    private Sprite? GetResourceSprite(string resource) =>
        resource switch
        {
            ResourceCodes.Health => ui.Assets.HealthIconSprite,
            ResourceCodes.Mana => ui.Assets.ManaIconSprite,
            _ => ui.Assets.AetherIconSprite,
        };

    private IEnumerator FloatAndFadeResources()
    {
        // Goes on while less than the full duration has passed since the last change, and names
        // that share in the same test. The node may vanish with its spellbook between two frames,
        // hence the check before the stage is read.
        while (!IsDestroyed && (float)(Stage.Time.Now - updatedAt) / FloatingNumbers.Duration is < 1f and var progress)
        {
            Node.Position = Vector2.UnitY * (StartHeight + FloatingNumbers.Rise * progress);
            foreach (var graphic in graphics)
            {
                graphic.Color = graphic.Color.WithAlpha(1f - progress);
            }

            yield return null;
        }

        Node.Destroy();
    }
}
