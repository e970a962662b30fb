using System.Globalization;
using GlimmerGuess.Platform.Settings;

namespace GlimmerGuess.Game.Core;

/// <summary>Moves what the game cannot use out of its way, under a dated name beside it, so that nothing is lost.</summary>
public static class Aside
{
    /// <summary>
    /// Renames a file, folder or link, as "prefs.db" to "prefs.unreadable-2026-06-10-120000.db", and answers the new path. It never
    /// copies: what cannot be renamed throws and is left as it is.
    /// </summary>
    public static string Move(string path, DateTimeOffset now)
    {
        var stamp = now.UtcDateTime.ToString("yyyy-MM-dd-HHmmss", CultureInfo.InvariantCulture);
        var stem = Path.Join(Path.GetDirectoryName(path), Path.GetFileNameWithoutExtension(path));
        var extension = Path.GetExtension(path);
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{stem}.unreadable-{stamp}{(number == 1 ? "" : "-" + number.ToString(CultureInfo.InvariantCulture))}{extension}")
            .First(name => !IsTaken(name));

        // Renames a link itself, not what it leads to; and a rename that fails leaves one file, never a copy beside it.
        FileKind.Rename(path, aside);
        return aside;
    }

    /// <summary>True when anything is there, a link that leads nowhere included.</summary>
    public static bool IsTaken(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;
}
