namespace Pelomar.Gameplay;

/// <summary>Logs the progress of one task of <see cref="事件任务脚本"/>.</summary>
public sealed class 测试单位 : Component
{
    public string 当前监听的任务 = "";
    public int 任务目标;

    protected override void OnStart() => 事件任务脚本.全局任务系统.Add(任务进度监听);

    public void 任务进度监听(string 任务名, int 进度)
    {
        if (任务名 == 当前监听的任务)
        {
            Log.Info(进度 == 任务目标 ? $"{Owner.Name}:卧槽,你的任务完成啦!!!!!!" : $"{Owner.Name}:{任务名} {进度}/{任务目标}");
        }
    }
}
