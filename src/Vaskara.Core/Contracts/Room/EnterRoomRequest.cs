namespace Vaskara.Core.Contracts;

/// <summary>The empty body of the request to enter the room.</summary>
public sealed record EnterRoomRequest;
