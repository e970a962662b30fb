/*
 * Queues one piece of work on a dispatcher lane, runs two frames so that its result is handled,
 * then forces a collection and checks through weak references that neither the captured input nor
 * the result is still held.
 */
using System.Runtime.CompilerServices;

namespace GlimmerGuess.Game.Tests.Core;

public sealed class HeldWorkTests
{
    [Fact]
    public void A_lanes_last_work_lets_go_of_what_it_was_given_and_its_result_once_handled()
    {
        using var game = GameDriver.Bare();
        var lane = game.Host.Dispatcher.CreateQueue();
        var handled = 0;
        var (given, result) = Run(lane, () => handled++);
        game.Frame().Frame();
        Assert.Equal(1, handled);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.Equal((false, false), (given.IsAlive, result.IsAlive));
        // The lane must outlive the collection, or both arrays could die with it and prove
        // nothing.
        GC.KeepAlive(lane);
    }

    /// <summary>
    /// Kept out of line, so that no local of this call stays on the caller's stack as a root.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (WeakReference Given, WeakReference Result) Run(IWorkQueue lane, Action handled)
    {
        var archive = new byte[1 << 20];
        var result = new WeakReference(null);
        lane.Run(
            _ =>
            {
                var pictures = new byte[archive.Length];
                result.Target = pictures;
                return Task.FromResult(pictures);
            },
            _ => handled(),
            _ => { });
        return (new(archive), result);
    }
}
