using System.Runtime.InteropServices;

namespace GlimmerGuess.Platform;

/// <summary>
/// Gives the native heap's free pages back to the system. Decoded pixels and inflated files live there, and the allocator keeps
/// what they freed for itself, so that after a level or a delivery the process would hold their peak for good.
/// </summary>
public static partial class NativeHeap
{
    private static int isMissing;

    /// <summary>Gives back now; a no-op where the C library has no such call. Safe on any thread.</summary>
    /// <returns>Whether pages were given back.</returns>
    public static bool GiveBack()
    {
        if (!OperatingSystem.IsLinux() || Volatile.Read(ref isMissing) != 0)
        {
            return false;
        }

        try
        {
            return Trim(0) != 0;
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library than glibc's.
            Volatile.Write(ref isMissing, 1);
            return false;
        }
    }

    /// <summary>
    /// Gives back once the next full collection has run and its finalizers have freed the pixels that it found unused, which a
    /// call at once would miss. The caller starts that collection.
    /// </summary>
    public static void GiveBackAfterNextCollection() => _ = new AfterCollection(GC.CollectionCount(GC.MaxGeneration));

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static partial int Trim(nuint pad);

    /// <summary>Found unused by every collection; it waits for a full one, and then for the finalizers it queued.</summary>
    private sealed class AfterCollection(int fullCollections)
    {
        ~AfterCollection()
        {
            if (GC.CollectionCount(GC.MaxGeneration) <= fullCollections)
            {
                GC.ReRegisterForFinalize(this);
                return;
            }

            ThreadPool.UnsafeQueueUserWorkItem(
                static _ =>
                {
                    GC.WaitForPendingFinalizers();
                    GiveBack();
                },
                null);
        }
    }
}
