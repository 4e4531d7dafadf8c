namespace Brevand.Runtime.Web;

/// <summary>The outcome of one web request: its body, or why there is none.</summary>
public sealed record Download(byte[]? Body, string Error = "")
{
    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    /// <summary>
    /// Fetches on another thread. The task never fails, and always ends within the time limit.
    /// </summary>
    public static Task<Download> Start(string address, int mostBytes, TimeSpan timeLimit) => WebAddress.Parse(address) is { } uri
        ? Task.Run(() => Fetch(uri, mostBytes, timeLimit))
        : Task.FromResult(new Download(null, "not an http or https address"));

    private static async Task<Download> Fetch(Uri address, int mostBytes, TimeSpan timeLimit)
    {
        using var deadline = new CancellationTokenSource(timeLimit);
        try
        {
            using var response = await Client.Value.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            await response.EnsureSuccessStatusCode().Content.LoadIntoBufferAsync(mostBytes, deadline.Token);
            return new Download(await response.Content.ReadAsByteArrayAsync(deadline.Token));
        }
        catch (OperationCanceledException)
        {
            return new Download(null, "timed out");
        }
        catch (Exception e)
        {
            // A server can spoil a request in many ways, such as by redirecting it to a nonsensical address.
            return new Download(null, e.Message);
        }
    }
}
