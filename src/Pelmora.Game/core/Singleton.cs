namespace Pelmora.Rules;

/// <summary>A manager that exists once in the loaded scene and is reached by its type.</summary>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>
{
    static T? instance_;

    // Left without a nullability: most managers are always there, and callers of the optional ones test for them.
#nullable disable
    /// <summary>The scene's instance, or none. It is never created here.</summary>
    public static T Instance => instance_ is { IsDestroyed: false } ? instance_ : instance_ = Scenes.FindActive<T>().FirstOrDefault();
#nullable restore
}
