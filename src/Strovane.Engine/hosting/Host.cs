namespace Strovane.Engine;

/// <summary>Everything outside the game. A window and a test differ only in the host that they give it.</summary>
public sealed record Host
{
    private readonly Dictionary<Type, object> _services = [];

    public required string DataFolder { get; init; }

    public required TimeProvider Clock { get; init; }

    public required int Seed { get; init; }

    public required ILogSink Log { get; init; }

    public required IHttpTransport Http { get; init; }

    public required IDevice Device { get; init; }

    /// <summary>None for silence.</summary>
    public IAudioOutput? Audio { get; init; }

    public bool IsDevelopment { get; init; }

    /// <summary>Offers an outside service under its interface, in place of any earlier one.</summary>
    public Host Provide<T>(T service) where T : class
    {
        _services[typeof(T)] = service;
        return this;
    }

    public T Service<T>() where T : class =>
        _services.GetValueOrDefault(typeof(T)) as T ?? throw new InvalidOperationException($"The host offers no {typeof(T).Name}.");
}
