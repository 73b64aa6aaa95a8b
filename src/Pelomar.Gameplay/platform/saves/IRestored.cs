namespace Pelomar.Gameplay;

/// <summary>A component that has something to put right after its fields were read from a save.</summary>
public interface IRestored
{
    void OnRestored();
}
