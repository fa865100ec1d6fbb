namespace Redoubt.Workbench.Gallery;

/// <summary>
/// Marks a static method that brings a new run to the state to be pictured and returns whatever ends that run. The
/// picture is named after the method. For a family of pictures, the method returns a sequence of <see cref="Shot"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class GalleryShotAttribute(string? name = null) : Attribute
{
    public string? Name => name;
}
