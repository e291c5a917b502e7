using Vaskara.Client.GothicUI;
using Vaskara.Client.Player;
using Vaskara.Client.UI;
using Vaskara.Core.Contracts;
using Vaskara.Core.Networking;
using Vaskara.Engine;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Input;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Room;

/// <summary>The room's chat. A line, the player's own too, appears only when the server pushes it.</summary>
public sealed class ChatWindow
{
    private const int ChatLineLimit = 200;

    private readonly Stage stage;
    private readonly ApiClient api;
    private readonly AnswerGuard visit;
    private readonly ScrollingLog chatLines;
    private readonly InputField chatInput;

    /// <param name="visit">Ends with the visit of the room, and drops the answers to lines sent during it.</param>
    internal ChatWindow(Stage stage, UiFactory ui, Node roomPanel, ApiClient api, AnswerGuard visit)
    {
        this.stage = stage;
        this.api = api;
        this.visit = visit;

        var shell = roomPanel
            .CreateFramedPanel("Chat Shell", GothicPalette.GothicPanelInset)
            .SetRect(-463f, -578f, 330f, 260f);
        ui.CreateText(shell, "Room chat", 16, Alignment.MiddleLeft, Color.White).Node.SetRect(0f, -24f, 290f, 28f);
        chatLines = BuildLog(ui, shell);
        chatInput = ui.CreateInput(shell, "Message", "", 0f);
        chatInput.Node.SetRect(-48f, -218f, 200f, 34f);
        ui.CreateButton(shell, "Send", -218f, 76f, SendChat, x: 110f);
    }

    /// <summary>Raised with the reason when the server did not take a line.</summary>
    public event Action<string>? SendFailed;

    public void AppendChat(ChatMessageDto chat) => chatLines.Append(ChatLine.Show(chat));

    public void HandleKeys()
    {
        if (chatInput.IsSelected && stage.Input.WasPressed(Key.Enter))
        {
            SendChat();
        }
    }

    private static ScrollingLog BuildLog(UiFactory ui, Node shell)
    {
        var viewport = shell.CreateViewport("Chat Viewport").SetRect(0f, -118f, 290f, 140f);
        var text = ui.CreateText(viewport, "", 13, Alignment.UpperLeft, new Color(0.86f, 0.9f, 1f));
        text.FitsHeight = true;
        var scroll = viewport.Add(new ScrollView(text.Node.SetTopStrip(0f, -14f, 0f)) { Sensitivity = 24f });
        viewport.CreateScrollbar("Chat Scrollbar", scroll, new Color(0.12f, 0.14f, 0.19f, 0.9f), right: 0f, ends: 2f);
        return new ScrollingLog(text, scroll, ChatLineLimit);
    }

    private void SendChat()
    {
        // A click on Send has taken the keyboard from the field.
        stage.Selection.Select(chatInput);
        if (chatInput.Text.Trim() is { Length: > 0 } line)
        {
            chatInput.Text = "";
            stage.Routines.Start(api.SendChat(line, visit.Guard<ApiResult>(HandleSendResult)));
        }
    }

    private void HandleSendResult(ApiResult response)
    {
        if (!response.Success)
        {
            SendFailed?.Invoke(response.ErrorMessage);
        }
    }
}
