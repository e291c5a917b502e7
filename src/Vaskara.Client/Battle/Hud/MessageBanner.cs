using System.Numerics;
using Vaskara.Client.Battle.Model;
using Vaskara.Client.GothicUI;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Battle.Hud;

/// <summary>
/// Shows the message line on a dark plate, without which it is lost among the floor's and the grids' lines.
/// </summary>
internal sealed class MessageBanner
{
    private static readonly Vector2 PlatePadding = new(24f, 4f);

    private readonly Text text;
    private readonly Node plate;
    private readonly MessageLine message;
    private readonly SpellbookOverlay spellbook;

    public MessageBanner(Text text, MessageLine message, SpellbookOverlay spellbook)
    {
        (this.text, this.message, this.spellbook) = (text, message, spellbook);

        // A sibling, because a child would be drawn over the text.
        plate = text.Node.Parent!.CreateChild("Message Plate");
        plate.Add(new Image { Color = GothicPalette.GothicBlack.WithAlpha(0.85f), RaycastTarget = false });
        plate.SiblingIndex = text.Node.SiblingIndex;
        plate.IsActive = false;
    }

    public void Refresh()
    {
        var line = text.Node;
        text.Value = message.Text;
        line.IsActive = message.IsVisible;
        plate.IsActive = message.IsVisible && message.Text.Length > 0;

        // A text that is cut fills its line and no more.
        var size = Vector2.Min(new Vector2(text.PreferredWidth, text.PreferredHeight), line.Rect.Size);
        plate.Pin(line.AnchorMin, new Vector2(0.5f), line.Position + line.Rect.Center, size + PlatePadding);

        // A slot that is refused leaves the book open, which would hide the reason.
        if (spellbook.IsOpen)
        {
            plate.SetAsLastSibling();
            line.SetAsLastSibling();
        }
    }
}
