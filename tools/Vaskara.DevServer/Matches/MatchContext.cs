using Vaskara.DevServer.Common;
using Vaskara.DevServer.Content;
using Vaskara.DevServer.Replays;

namespace Vaskara.DevServer.Matches;

/// <summary>What every match takes from the server around it.</summary>
internal sealed record MatchContext(
    Catalogue Catalogue,
    EventHub Events,
    ReplayArchive Replays,
    TimeProvider Time,
    Log Log
);
