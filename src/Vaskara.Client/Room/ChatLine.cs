using System.Buffers;
using System.Text;
using Vaskara.Client.Player;
using Vaskara.Core.Contracts;
using Vaskara.Core.Texts;

namespace Vaskara.Client.Room;

/// <summary>What the chat shows of a line that someone in the room sent: as much as can do no harm to the log.</summary>
internal static class ChatLine
{
    /// <summary>Keeps a flood of text from another player within what the log can hold and lay out.</summary>
    private const int LongestShownMessage = 500;

    /// <summary>Any more, and a line of nothing but breaks would push everyone's lines out of view.</summary>
    private const int MostLineBreaks = 4;

    private static readonly SearchValues<char> LineBreaks = SearchValues.Create("\n\r\u2028\u2029");

    /// <summary>
    /// The sender's name and the message, cut. Its first line breaks start new rows, whatever their kind ("\r\n" is
    /// one); any later ones show as spaces.
    /// </summary>
    public static string Show(ChatMessageDto chat) =>
        KeepFirstLineBreaks(
            $"{ShownNames.PlayerName(chat.senderUsername)}: {TextCut.Cut(chat.message, LongestShownMessage)}"
        );

    private static string KeepFirstLineBreaks(string line)
    {
        if (!line.AsSpan().ContainsAny(LineBreaks))
        {
            return line;
        }

        var shown = new StringBuilder(line.Length);
        var breaks = 0;
        for (var i = 0; i < line.Length; i++)
        {
            if (!LineBreaks.Contains(line[i]))
            {
                shown.Append(line[i]);
                continue;
            }

            if (line[i] == '\r' && i + 1 < line.Length && line[i + 1] == '\n')
            {
                i++;
            }

            shown.Append(++breaks <= MostLineBreaks ? '\n' : ' ');
        }

        return shown.ToString();
    }
}
