namespace Pelomar.Gameplay;

/// <summary>Shows one of a level's layouts at random and moves the spawn gates to match.</summary>
public sealed class 模块_随机场景细节 : Component
{
    private const int LayoutsWithOwnGates = 2;

    public SceneObject[] 随机细节 = [];

    /// <summary>Two or three gates.</summary>
    public SceneObject?[] 出怪口 = [];

    /// <summary>Where each gate stands in the first and in the second layout.</summary>
    public Vector2[] 出怪口1坐标 = [], 出怪口2坐标 = [], 出怪口3坐标 = [];

    public int 随机数 { get; private set; }

    protected override void OnStart()
    {
        随机数 = Chance.Game.Range(0, 随机细节.Length);
        随机细节[随机数].SetActive(true);
        if (随机数 >= LayoutsWithOwnGates)
        {
            return;
        }

        foreach (var (gate, places) in 出怪口.Zip([出怪口1坐标, 出怪口2坐标, 出怪口3坐标]))
        {
            gate?.Position = places[随机数];
        }
    }
}
