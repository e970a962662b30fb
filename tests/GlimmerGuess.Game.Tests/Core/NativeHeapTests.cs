using System.Runtime.InteropServices;

namespace GlimmerGuess.Game.Tests.Core;

public sealed class NativeHeapTests
{
    private const int Block = 32 << 10;

    [Fact]
    public void Free_pages_inside_the_native_heap_go_back_to_the_system()
    {
        if (!OperatingSystem.IsLinux())
        {
            Assert.False(NativeHeap.GiveBack());
            return;
        }

        // Blocks below the allocator's mapping threshold, every other one kept, so that what is freed lies in holes that it
        // would keep for good rather than at the heap's top, which it trims by itself.
        var blocks = Enumerable.Range(0, 2_000).Select(_ => Marshal.AllocHGlobal(Block)).ToArray();
        try
        {
            var ones = Enumerable.Repeat((byte)1, Block).ToArray();
            foreach (var block in blocks)
            {
                Marshal.Copy(ones, 0, block, Block);
            }

            for (var at = 0; at < blocks.Length; at += 2)
            {
                Marshal.FreeHGlobal(blocks[at]);
                blocks[at] = 0;
            }

            var held = Resident();
            Assert.True(NativeHeap.GiveBack());
            Assert.True(held - Resident() > 16 << 20, $"{held - Resident()} bytes given back");
        }
        finally
        {
            Array.ForEach(blocks.Where(block => block != 0).ToArray(), Marshal.FreeHGlobal);
        }
    }

    private static long Resident() => long.Parse(File.ReadAllText("/proc/self/statm").Split(' ')[1]) * Environment.SystemPageSize;
}
