namespace GlimmerGuess.Platform;

/// <summary>Where a friend is, on a room service that keeps friend lists.</summary>
/// <param name="Room">Null outside any room.</param>
public sealed record RoomFriend(string UserId, bool IsOnline, string? Room);
