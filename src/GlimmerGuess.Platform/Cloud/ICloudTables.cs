namespace GlimmerGuess.Platform;

/// <summary>The cloud table store. Requests are served in the order in which they were sent.</summary>
public interface ICloudTables
{
    /// <summary>Reads answer with one page of rows, writes with <see cref="TablePage.Empty"/>.</summary>
    void Send(CloudEnvironment environment, TableRequest request, Action<TablePage> done, Action<Exception> failed);
}
