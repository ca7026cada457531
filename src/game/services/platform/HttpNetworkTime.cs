using System.Globalization;

namespace Brindle.Services;

/// <summary>Reads the time from the "date" header of a site's answer to a HEAD request.</summary>
public sealed class HttpNetworkTime(Uri address, TimeSpan timeout) : INetworkTime
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(4);

    // Even the start of a request may block, on finding a proxy or on loading the HTTP stack.
    public Task<DateTimeOffset?> Ask() => Task.Run(Request);

    async Task<DateTimeOffset?> Request()
    {
        using var client = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false });
        client.Timeout = timeout;
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Head, address);
            using var response = await client.SendAsync(
                request,
                HttpCompletionOption.ResponseHeadersRead
            );
            return response.Headers.NonValidated.TryGetValues("date", out var date)
                ? Parse(date.ToString())
                : null;
        }
        catch (Exception exception)
            when (exception
                    is HttpRequestException
                        or OperationCanceledException
                        or NotSupportedException
            )
        {
            return null;
        }
    }

    // The calendar's last year is refused, because the game clock has to run on from the answer.
    static DateTimeOffset? Parse(string text) =>
        DateTimeOffset.TryParseExact(
            text,
            "r",
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var time
        )
        && time.Year < DateTime.MaxValue.Year
            ? time
            : null;
}
