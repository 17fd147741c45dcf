namespace Strovane.Game;

/// <summary>Shows a message one character at a time. A new message stops the one before it.</summary>
/// <param name="owner">Runs the routine, which stops when its object is deactivated.</param>
public sealed class Typewriter(Component owner)
{
    private Routine? _typing;

    public bool IsTyping => _typing is { IsRunning: true };

    /// <summary>The steps alone, for use inside a longer routine: empties the text, then waits after each character.</summary>
    public static IEnumerable<Wait> Steps(string message, Label label, float secondsPerCharacter)
    {
        (label.Text, label.TextToCome) = ("", message);
        for (var length = 1; length <= message.Length; length++)
        {
            label.Text = message[..length];
            yield return Wait.Seconds(secondsPerCharacter);
        }
    }

    /// <summary>A routine can wait for the end with <see cref="Wait.For"/>.</summary>
    public Routine Type(string message, Label label, float secondsPerCharacter)
    {
        Stop();
        return _typing = owner.StartRoutine(Steps(message, label, secondsPerCharacter));
    }

    public void Stop() => _typing?.Stop();
}
