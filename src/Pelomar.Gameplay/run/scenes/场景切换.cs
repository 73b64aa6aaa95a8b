namespace Pelomar.Gameplay;

/// <summary>An older switch that takes its own object along into the scene it opens.</summary>
public sealed class 场景切换 : Component
{
    protected override void OnStart() => Scenes.Loaded.Add(Arrive);

    public void 选择英雄场景() => MoveTo("选择英雄");

    public void 选择地图场景() => MoveTo("选择地图");

    public void 选择奖励场景() => MoveTo("选择奖励");

    private void MoveTo(string scene)
    {
        Owner.OutlivesScene = true;
        Scenes.Load(scene);
    }

    private void Arrive(Scene scene) => Owner.OutlivesScene = false;
}
