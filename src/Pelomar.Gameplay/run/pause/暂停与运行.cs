namespace Pelomar.Gameplay;

/// <summary>For a pair of buttons, either of which returns the game to its normal speed.</summary>
public sealed class 暂停与运行 : Component
{
    public void 暂停() => 运行();

    public void 运行() => Clock.Scale = 1f;
}
