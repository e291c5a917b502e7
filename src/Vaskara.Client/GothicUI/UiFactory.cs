using System.Numerics;
using Vaskara.Client.GothicUI.Styles;
using Vaskara.Client.UI;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;
using static Vaskara.Client.GothicUI.GothicPalette;

namespace Vaskara.Client.GothicUI;

/// <summary>
/// Builds the screens, texts, inputs and buttons of the run-time screens. No text it makes reads markup.
/// </summary>
/// <param name="uiRoot">The parent of every screen.</param>
public sealed class UiFactory(Node uiRoot, UiAssets assets, ContextMenuSlot contextMenus)
{
    private const float InputWidth = 360f;

    public Node UiRoot => uiRoot;

    public UiAssets Assets => assets;

    public ResourceAmountFactory Resources { get; } = new(assets);

    public Node CreateScreenPanel(string name) => uiRoot.CreatePanel(name, ScreenVeil).Stretch();

    public Node CreateCenteredPanel(string name, float width, float height)
    {
        var panel = uiRoot.CreatePanel(name, GothicPanel).SetChildRect(0f, 0f, width, height);
        panel.AddGothicFrame(ornamentalCorners: true);
        return panel;
    }

    public Text CreateText(Node parent, string value, int size, Alignment anchor, Color color) =>
        parent
            .CreateChild("Text")
            .Add(
                new Text
                {
                    Value = value,
                    Font = assets.UiFont,
                    FontSize = size,
                    Alignment = anchor,
                    Color = color,
                }
            );

    /// <summary>A text in the bold title font.</summary>
    public Text CreateTitleText(Node parent, string value, int size, Alignment anchor, Color color)
    {
        var text = CreateText(parent, value, size, anchor, color);
        text.Font = assets.TitleFont;
        text.IsBold = true;
        return text;
    }

    /// <summary>A screen's title. One that holds a long name shrinks rather than lose it.</summary>
    public Text CreateHeading(Node parent, string text, float y)
    {
        var heading = CreateTitleText(parent, text.ToUpperInvariant(), 31, Alignment.MiddleCenter, GothicIvory);
        heading.BestFitMinimum = 14;
        heading.Node.SetRect(0f, y, 420f, 50f);
        heading.Node.Add(new Shadow { Color = Color.FromBytes(0, 0, 0, 220), Distance = new Vector2(2f, -2f) });
        return heading;
    }

    /// <summary>A screen's line for status and errors, kept to its place by <see cref="ConfineMessage"/>.</summary>
    public Text CreateMessage(Node parent, float y)
    {
        var message = CreateText(parent, "", 15, Alignment.MiddleCenter, GothicGold);
        message.BestFitMinimum = 13;
        message.Node.SetRect(0f, y, 500f, 34f);
        return ConfineMessage(message);
    }

    /// <summary>
    /// Keeps a message line to its rectangle, so that it never covers a control nor takes its clicks, however long
    /// the server's text: what does not fit is cut, and the last line shown ends in "…".
    /// </summary>
    public static Text ConfineMessage(Text message)
    {
        message.OverflowsVertically = false;
        message.MarksCut = true;
        message.RaycastTarget = false;
        return message;
    }

    /// <summary>The caption above a control.</summary>
    public Text CreateCaption(Node parent, string label, float y)
    {
        var caption = CreateTitleText(parent, label.ToUpperInvariant(), 14, Alignment.MiddleLeft, GothicMutedText);
        caption.Node.SetRect(0f, y, InputWidth, 24f);
        return caption;
    }

    /// <summary>An empty input under its caption, which is also its placeholder.</summary>
    public InputField CreateLabeledInput(Node parent, string label, float y, bool password = false) =>
        CreateLabeledInput(parent, label, label, "", y, password);

    public InputField CreateLabeledInput(
        Node parent,
        string label,
        string placeholder,
        string value,
        float y,
        bool password = false
    )
    {
        CreateCaption(parent, label, y);
        return CreateInput(parent, placeholder, value, y - 38f, password);
    }

    public InputField CreateInput(Node parent, string placeholder, string value, float y, bool password = false)
    {
        var node = parent.CreatePanel(placeholder + " Input", InputParchment).SetRect(0f, y, InputWidth, 42f);
        node.AddOutline(GothicIron);
        var input = node.Add(
            new InputField(CreateInputText(value, GothicInk), CreateInputText(placeholder, InputPlaceholder))
            {
                ContentType = password ? ContentType.Password : ContentType.Standard,
                Text = value,
                CaretColor = GothicInk,
                CaretBlinkRate = GothicInputStyle.CaretBlinkRate,
            }
        );
        node.Add(new InputFieldContextMenu(input, contextMenus));
        return input;

        Text CreateInputText(string shown, Color color)
        {
            var text = CreateText(node, shown, 17, Alignment.MiddleLeft, color);
            text.Node.Stretch(12f, 6f, 12f, 6f);
            return text;
        }
    }

    /// <summary>A menu button, 50 high, placed from the parent's top.</summary>
    public Button CreateButton(Node parent, string label, float y, float width, Action? action = null, float x = 0f) =>
        BuildMenuButton(parent.CreateChild(label + " Button").SetRect(x, y, width, 50f), label, action, 4f);

    /// <summary>A menu button placed from the parent's centre.</summary>
    public Button CreateChildButton(
        Node parent,
        string label,
        float x,
        float y,
        float width,
        float height,
        Action? action
    ) => BuildMenuButton(parent.CreateChild(label + " Button").SetChildRect(x, y, width, height), label, action, 3f);

    /// <summary>A plain button without the frame, placed from the parent's centre. No theme restyles it.</summary>
    public Button CreateFlatChildButton(
        Node parent,
        string label,
        float x,
        float y,
        float width,
        float height,
        Action? action,
        FlatButtonLook look
    )
    {
        var node = parent.CreatePanel(label + " Control", look.Background).SetChildRect(x, y, width, height);
        node.AddOutline(GothicGold);
        var button = node.Add(new Button { Colors = FlatButtonColors(look.Background) });
        button.Clicked += action;

        var caption =
            look.Anchor == Alignment.MiddleCenter
                ? CreateTitleText(node, label, look.FontSize, look.Anchor, look.Foreground)
                : CreateText(node, label, look.FontSize, look.Anchor, look.Foreground);
        caption.BestFitMinimum = 9;
        caption.Node.Stretch(look.TextLeftPadding, 3f, 8f, 3f);
        return button;
    }

    private Button BuildMenuButton(Node node, string label, Action? action, float verticalInset)
    {
        node.Add(new Image { Sprite = assets.MenuButtonSprite, Type = ImageType.Sliced });
        node.Add(new Shadow { Color = ButtonDropShadow, Distance = new Vector2(2f, -3f) });
        var button = node.Add(new Button { Colors = GothicButtonColors });
        button.Clicked += action;

        var caption = CreateTitleText(node, label.ToUpperInvariant(), 18, Alignment.MiddleCenter, GothicInk);
        caption.BestFitMinimum = 11;
        var pad = Math.Clamp(node.SizeDelta.X * 0.08f, 8f, 30f);
        caption.Node.Stretch(pad, verticalInset, pad, verticalInset);

        ApplyGothicButtonStyle(node, label);
        return button;
    }

    private void ApplyGothicButtonStyle(Node buttonObject, string label)
    {
        if (assets.Theme is { } theme)
        {
            var style = buttonObject.Add(new GothicButtonStyle(theme));
            style.SetLabel(label);
            style.ApplyTheme();
        }
    }
}
