namespace Strovane.Engine;

public static class Http
{
    /// <summary>The answer comes on the main thread in a later frame, unless the asker has been destroyed by then.</summary>
    public static void Send(Component asker, HttpCall call, Action<HttpAnswer> onAnswer) =>
        Runtime.Current.Requests.Send(asker, call, onAnswer);

    public static void Get(Component asker, string address, Action<HttpAnswer> onAnswer) => Send(asker, new HttpCall(address), onAnswer);
}
