using Vaskara.Client.Player;
using Vaskara.Core.Contracts;
using Vaskara.Core.Texts;

namespace Vaskara.Client.Room;

/// <summary>What the chat shows of a line that someone in the room sent: as much as can do no harm to the log.</summary>
internal static class ChatLine
{
    /// <summary>The sender's name and the message, each kept as every text from outside is.</summary>
    public static string Show(ChatMessageDto chat) =>
        $"{ShownNames.PlayerName(chat.senderUsername)}: {OutsideText.Sentence(chat.message)}";
}
