namespace Encore.Server;

/// <summary>One player within a transaction. Each feature keeps its own state here, as a plain class of its choosing.</summary>
public sealed class Role(Call call, Profile profile)
{
    public Call Call { get; } = call;
    public Profile Profile { get; } = profile;
    public int Id => Profile.Id;
    public long Now => Call.Now;
    public Random Random => Call.Random;

    /// <summary>This role's lasting state of one class; changes to it are saved with the transaction.</summary>
    public T State<T>()
        where T : class, new() => Call.Data.Get<T>(Id);

    /// <summary>State that starts anew at every daily reset.</summary>
    public T Today<T>()
        where T : class, new()
    {
        var daily = State<Daily<T>>();
        var today = GameDay.Of(Now);
        if (daily.Day != today)
            (daily.Day, daily.Value) = (today, new T());
        return daily.Value;
    }

    private sealed class Daily<T>
        where T : new()
    {
        public DateOnly Day { get; set; }
        public T Value { get; set; } = new();
    }
}
