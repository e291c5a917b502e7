using Vaskara.Core.Contracts;
using Vaskara.DevServer.Common;

namespace Vaskara.DevServer.Matches;

/// <summary>The sparring opponent's presence in one match: whenever it is up to it, it acts after a pause.</summary>
internal sealed class SparringPartner : IDisposable
{
    public const string Username = "The Warden";

    private readonly Match match;
    private readonly AccountBookDto book;
    private readonly SparringSettings settings;
    private readonly ITimer pause;
    private bool isDismissed;

    public SparringPartner(Match match, AccountBookDto book, SparringSettings settings, TimeProvider time)
    {
        (this.match, this.book, this.settings) = (match, book, settings);
        pause = time.CreateTimer(_ => Act(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        match.Progressed += Think;
    }

    public static Player Player { get; } = new("warden", Username);

    // It opens its book last. The battle then reaches the client on the event stream alone, where no answer with an
    // older snapshot can arrive after the first moves.
    private bool IsUp =>
        match.Battle is { } battle
            ? battle.Active.Side.Player == Player
            : match.HasOpenedBook(match.OpponentOf(Player));

    public void Dispose()
    {
        isDismissed = true;
        pause.Dispose();
    }

    private void Think()
    {
        if (IsUp)
        {
            pause.Change(settings.Pace, Timeout.InfiniteTimeSpan);
        }
    }

    private void Act()
    {
        lock (settings.Gate)
        {
            if (isDismissed || !IsUp)
            {
                return;
            }

            if (match.Battle is null)
            {
                match.OpenBook(Player, book);
            }
            else
            {
                match.Give(Player, battle => Tactics.Choose(battle.Field, battle.Active));
            }
        }
    }
}
