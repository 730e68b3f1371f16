using System.Reflection;

namespace Quillmoor.Game.Framework;

/// <summary>A box of which there is one, made from the <see cref="TemplateAttribute"/> of <typeparamref name="T"/>.</summary>
public abstract class BaseBox<T> : BaseBox where T : BaseBox<T>
{
    /// <summary>The box, open or closed; null before the first <see cref="Setup"/> and after its scene has gone.</summary>
    public static T? instance => Runtime.Local<Slot>().Box.Alive();

    static string TemplatePath => typeof(T).GetCustomAttribute<TemplateAttribute>()?.Path
        ?? throw new InvalidOperationException($"{typeof(T).Name} has no [Template].");

    /// <summary>The box, made in the active scene if need be, and ready to be shown.</summary>
    public static T Setup()
    {
        var box = Runtime.Local<Slot>().Box = instance ?? Templates.Instantiate<T>(TemplatePath);
        box.OnSetup();
        return box;
    }

    /// <summary>Refreshes whatever must be fresh at every request.</summary>
    protected virtual void OnSetup() { }

    sealed class Slot
    {
        public T? Box;
    }
}
