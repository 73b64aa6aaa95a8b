namespace Pelomar.Gameplay;

/// <summary>A bench for task progress: keeps named counters and reports every change.</summary>
public sealed class 事件任务脚本 : Component
{
    /// <summary>Hears a task's name and its new progress.</summary>
    public static readonly CallbackList<string, int> 全局任务系统 = new();

    public List<常量.数据包.任务数据> 任务列表 = [];

    public void 增加任务进度(string 任务名, int 进度)
    {
        var tasks = TasksNamed(任务名);
        tasks.ForEach(task => task.增加进度(进度));
        任务进度更新(任务名, tasks[^1].进度);
    }

    public void 按下增加任务进度(string 名) => 增加任务进度(名, 1);

    public void 改变任务进度(string 任务名, int 进度)
    {
        TasksNamed(任务名).ForEach(task => task.写入进度(进度));
        任务进度更新(任务名, 进度);
    }

    public void 任务进度更新(string 任务名, int 进度) => 全局任务系统.Raise(任务名, 进度);

    private List<常量.数据包.任务数据> TasksNamed(string name)
    {
        if (!任务列表.Exists(task => task.任务名 == name))
        {
            任务列表.Add(new() { 任务名 = name });
        }

        return 任务列表.FindAll(task => task.任务名 == name);
    }
}
