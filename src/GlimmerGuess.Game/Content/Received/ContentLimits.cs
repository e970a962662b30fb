namespace GlimmerGuess.Game.Content;

/// <summary>
/// The most that received content may hold. A level is a few pictures of a few hundred kilobytes and a table some thousands of
/// rows, so each bound leaves ample room, and what passes one is refused whole.
/// </summary>
public static class ContentLimits
{
    /// <summary>The files of one archive or pack: a pack holds 100 levels of a few pictures each.</summary>
    public const int MostEntries = 2_000;

    /// <summary>One picture, unpacked, counted while it is read.</summary>
    public const int MostPictureLength = 4 << 20;

    /// <summary>All the files of one archive or pack, unpacked: a pack is about 20 MB of pictures.</summary>
    public const long MostUnpackedLength = 96 << 20;

    /// <summary>An archive or a pack as it arrives.</summary>
    public const int MostArchiveLength = 64 << 20;

    /// <summary>
    /// A table as it arrives: over two thousand level rows of about 115 bytes, where a slot holds 100, and tens of thousands of
    /// pack ranges. The current slot's table is read on the main thread, so this bound also keeps that read short.
    /// </summary>
    public const int MostTableLength = 256 << 10;
}
