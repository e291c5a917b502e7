namespace Vaskara.Core.Contracts;

/// <summary>The empty body of the request to leave the room.</summary>
public sealed record LeaveRoomRequest;
