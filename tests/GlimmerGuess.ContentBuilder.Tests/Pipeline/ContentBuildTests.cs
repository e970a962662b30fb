/*
 * Checks when a build runs a step again, what becomes of the step's output, and that two builds of
 * one repository take turns. EchoStep takes the place of a real step in the first two tests: it
 * writes the first line it reads to an output named like its input, counts its runs, and reports
 * an error when that line is bad.
 */
using GlimmerGuess.ContentBuilder.Files;
using GlimmerGuess.ContentBuilder.Pipeline;

namespace GlimmerGuess.ContentBuilder.Tests.Pipeline;

public sealed class ContentBuildTests : IDisposable
{
    private readonly ScratchRepository repository = new();

    public void Dispose() => repository.Dispose();

    [Fact]
    public void A_step_runs_again_only_when_its_own_input_changes_or_its_output_is_lost()
    {
        EchoStep first = new("first"), second = new("second");
        repository.Write("first", "1");
        repository.Write("second", "2");
        repository.Build(first, second);

        repository.Write("first", "edited");
        // Writing the same text again touches the file without changing its content, and that must
        // not make the second step run.
        repository.Write("second", "2");
        repository.Build(first, second);
        Assert.Equal((2, 1), (first.Runs, second.Runs));

        File.Delete(repository.Output("second"));
        repository.Build(first, second);
        Assert.Equal((2, 2), (first.Runs, second.Runs));
    }

    [Fact]
    public void A_failed_step_keeps_failing_and_its_output_is_mended_when_the_source_is_put_back()
    {
        var step = new EchoStep("source");
        repository.Write("source", "good");
        repository.Build(step);

        repository.Write("source", "# comment", "bad");
        repository.Build(step);
        Assert.Equal("source(2): error: no good", Assert.Single(repository.Build(step)).ToString());

        repository.Write("source", "good");
        Assert.Empty(repository.Build(step));
        // EchoStep writes before it reports, so the failed runs may have left bad in the output; a
        // source equal to the one first built is then no ground for skipping the step.
        Assert.Equal("good", File.ReadAllText(repository.Output("source")));
    }

    [Fact]
    public void A_deleted_source_takes_its_output_with_it_and_leaves_the_rest_untouched()
    {
        var step = new CopyStep("pages", "Pages");
        repository.Write("content/pages/kept.html", "kept");
        repository.Write("content/pages/old/gone.html", "gone");
        repository.Build(step);
        var written = File.GetLastWriteTimeUtc(repository.Output("Pages/kept.html"));

        File.Delete(repository.Workspace.PathOf("content/pages/old/gone.html"));
        repository.Build(step);

        Assert.False(File.Exists(repository.Output("Pages/old/gone.html")));
        Assert.Equal(written, File.GetLastWriteTimeUtc(repository.Output("Pages/kept.html")));
    }

    [Fact]
    public async Task A_second_build_waits_for_the_first()
    {
        Task<IDisposable> second;
        using (BuildLock.Take(repository.Workspace))
        {
            // Take blocks its caller, so it needs a thread of its own: called directly, it would
            // wait for the lock that this method holds. Workspace is a new object at each use, so
            // the lock cannot depend on both builds sharing one.
            second = Task.Run(() => BuildLock.Take(repository.Workspace));
            await Task.Delay(200);
            Assert.False(second.IsCompleted);
        }

        (await second).Dispose();
    }

    private sealed class EchoStep(string file) : IBuildStep
    {
        public int Runs { get; private set; }

        public string Name => file;

        public IEnumerable<string> Inputs => [file];

        public void Run(StepContext context)
        {
            Runs++;
            var line = context.ReadLines(file)[0];
            context.Write(file, line.Text);
            if (line.Text == "bad")
            {
                context.Error(line, "no good");
            }
        }
    }
}
