/*
 * Send starts the transport's task at once and lists it; Deliver later hands finished answers to
 * their askers, dropping those whose asker is destroyed.
 */
namespace Strovane.Engine;

internal sealed class PendingRequests(IHttpTransport transport)
{
    private readonly List<(Component Asker, Task<HttpAnswer> Answer, Action<HttpAnswer> OnAnswer)> _pending = [];

    public bool IsWaiting => _pending.Exists(static request => !request.Answer.IsCompleted);

    public void Send(Component asker, HttpCall call, Action<HttpAnswer> onAnswer) => _pending.Add((asker, transport.Send(call), onAnswer));

    public void Deliver()
    {
        if (_pending.Count == 0)
            return;
        // FindAll makes a separate list, so removing entries, or a handler sending again, cannot
        // upset this loop.
        foreach (var request in _pending.FindAll(static request => request.Answer.IsCompleted))
        {
            _pending.Remove(request);
            if (!request.Asker.IsDestroyed)
                CrashReport.Guard("Handling an answer failed", () => request.OnAnswer(request.Answer.Result));
        }
    }
}
