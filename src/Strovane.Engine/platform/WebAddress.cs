namespace Strovane.Engine;

public static class WebAddress
{
    /// <summary>The address if it is a whole http or https one; any other scheme could name a file or a program.</summary>
    public static Uri? Parse(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
}
