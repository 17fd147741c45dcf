namespace Strovane.Engine;

public interface IHttpTransport
{
    /// <summary>Always ends, within the host's time-out, and never with an exception.</summary>
    Task<HttpAnswer> Send(HttpCall call);
}
