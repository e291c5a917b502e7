using System.Globalization;
using System.Numerics;
using Vaskara.Client.GothicUI;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Battle.Board;

/// <summary>The small plate that shows a unit's place in the turn queue, on the side that faces the enemy.</summary>
internal sealed class QueueNumberBadge
{
    private readonly Node plate;
    private readonly Text number;

    public QueueNumberBadge(UiFactory ui, Node parent, bool attachedToHealthBar, bool facesLeft)
    {
        var place = attachedToHealthBar ? new Vector2(35f, 10f) : new Vector2(49f, -68f);
        plate = parent.CreateSwatch("Queue Number Badge", new Color(0.075f, 0.06f, 0.045f, 0.98f)).Node;
        plate.SetChildRect(facesLeft ? -place.X : place.X, place.Y, 20f, 20f);
        plate.AddThinFrame("Border", GothicPalette.GothicGold);

        number = ui.CreateText(plate, "", 12, Alignment.MiddleCenter, GothicPalette.GothicIvory);
        number.Node.Stretch().Name = "Number";
        number.IsBold = true;
        number.RaycastTarget = false;
        number.AddTextOutline();
        Show(null);
    }

    /// <param name="position">Counted from 1; null hides the badge.</param>
    public void Show(int? position)
    {
        plate.IsActive = position is not null;
        number.Value = position?.ToString(CultureInfo.InvariantCulture) ?? "";
    }
}
