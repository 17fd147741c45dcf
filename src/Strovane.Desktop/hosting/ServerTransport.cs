/*
 * Turns an HttpCall into a GET, or a POST when it has a form, and the reply into an HttpAnswer
 * whose body is wholly in memory. Failures while sending or reading don't reach the caller as
 * exceptions: Send catches them and Reason words them without the address. Both clients live as
 * long as the transport and differ only in how many redirects they follow.
 */
namespace Strovane.Desktop;

/// <summary>Real requests. A path is put after the server's address, below any path that has.</summary>
public sealed class ServerTransport(Uri server, TimeSpan? timeOut = null) : IHttpTransport
{
    /// <summary>
    /// In bytes, 64 MiB; a longer body makes SendAsync throw, so the call ends as a failed answer.
    /// </summary>
    private const int LargestAnswer = 64 << 20;

    private readonly HttpClient _client = Client(new SocketsHttpHandler(), timeOut);
    private readonly HttpClient _oneRedirectClient = Client(new SocketsHttpHandler { MaxAutomaticRedirections = 1 }, timeOut);

    public async Task<HttpAnswer> Send(HttpCall call)
    {
        // The server's query is dropped and its trailing slash trimmed: a server path of /game/
        // and a call to /news give /game/news.
        var address = call.Address.StartsWith('/') ? server.GetLeftPart(UriPartial.Path).TrimEnd('/') + call.Address : call.Address;
        if (WebAddress.Parse(address) is not { } uri)
            return HttpAnswer.Failed("The address is no http or https address.");
        try
        {
            using var request = new HttpRequestMessage(call.Form is null ? HttpMethod.Get : HttpMethod.Post, uri);
            request.Content = call.Form is null ? null : new FormUrlEncodedContent(call.Form);
            foreach (var (name, value) in call.Headers ?? new Dictionary<string, string>())
                request.Headers.TryAddWithoutValidation(name, value);

            // SendAsync returns only once the body is buffered, so the time-out and the size limit
            // cover the body too.
            using var response = await (call.LimitsRedirects ? _oneRedirectClient : _client).SendAsync(request).ConfigureAwait(false);
            var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
            // Content headers, such as Content-Type, are held apart from the response's own, so
            // both sets are merged.
            foreach (var (name, values) in response.Headers.Concat(response.Content.Headers))
                headers[name] = string.Join(", ", values);
            var body = await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
            return new HttpAnswer((int)response.StatusCode, body, headers, response.IsSuccessStatusCode ? null : response.ReasonPhrase);
        }
        catch (Exception failure)
        {
            return HttpAnswer.Failed(Reason(failure));
        }
    }

    // The client's own messages name the host and port, and addresses are settings that stay out of the logs.
    private static string Reason(Exception failure) => failure switch
    {
        HttpRequestException { InnerException: { } cause } => cause.Message,
        HttpRequestException request => request.HttpRequestError.ToString(),
        TaskCanceledException => "No answer in time.",
        _ => failure.GetType().Name,
    };

    private static HttpClient Client(HttpMessageHandler handler, TimeSpan? timeOut) =>
        new(handler) { Timeout = timeOut ?? TimeSpan.FromSeconds(10), MaxResponseContentBufferSize = LargestAnswer };
}
