namespace Vaskara.Engine.Objects;

/// <summary>A component that acts once in every frame while it is live.</summary>
public interface IFrameBehaviour
{
    bool IsLive { get; }

    void Update();
}
