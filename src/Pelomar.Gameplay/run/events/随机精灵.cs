/*
 * Activates one randomly picked entry at start and leaves the others' active state untouched.
 */
namespace Pelomar.Gameplay;

/// <summary>Shows one of several figures.</summary>
public sealed class 随机精灵 : Component
{
    public SceneObject[] 精灵库 = [];

    protected override void OnStart()
    {
        if (精灵库.Length > 0)
        {
            Chance.Game.Pick(精灵库).SetActive(true);
        }
    }
}
