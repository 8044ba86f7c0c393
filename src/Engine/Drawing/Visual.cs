namespace Engine;

/// <summary>A component that can be seen.</summary>
public abstract class Visual : Component
{
    protected internal abstract void Draw(Painter painter, in Pose pose);
}
