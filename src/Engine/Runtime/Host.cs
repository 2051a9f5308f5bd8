namespace Engine;

/// <summary>Everything outside the game. A window fills it with the real world, a test with its own.</summary>
public sealed class Host
{
    private readonly Dictionary<Type, object> services = [];

    /// <summary>Where preferences, saves and caches live.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Where the settings, levels and icons that ship with the game are.</summary>
    public string ContentFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Seeds <see cref="Rng.Shared"/>.</summary>
    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>Switches on the keyboard and the testers' tools.</summary>
    public bool IsDev { get; set; }

    /// <summary>Carries every request of <see cref="Http"/>; the real network when left out.</summary>
    public HttpMessageHandler? HttpHandler { get; set; }

    /// <summary>Shows an address that <see cref="App.OpenLink"/> has checked, and tells whether the system took it.</summary>
    public Func<Uri, bool>? LinkOpener { get; set; }

    /// <summary>Puts an outside service in place, before the game first asks for it.</summary>
    public T Provide<T>(T service) where T : class => (T)(services[typeof(T)] = service);

    public T? Service<T>() where T : class => (T?)services.GetValueOrDefault(typeof(T));

    /// <summary>The service that was provided, or else the stand-in, which is then kept.</summary>
    public T Service<T>(Func<T> standIn) where T : class => Service<T>() ?? Provide(standIn());
}
