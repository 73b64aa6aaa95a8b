namespace Pelomar.Content;

/// <summary>The objects that every scene has, whatever it shows.</summary>
public static class SceneFrame
{
    /// <summary>
    /// The first line of every scene recipe. Objects that outlived the last scene are not added again, so the
    /// run-long ones are made anew exactly when a return to the main menu has ended them.
    /// </summary>
    public static SceneBuilder AddFrame(this SceneBuilder scene) => scene
        .AddOnce(RunObjects.系统事件)
        .AddOnce(RunObjects.数据库)
        .AddOnce(RunObjects.总结)
        .AddOnce(PlatformObjects.设置)
        .AddOnce(PlatformObjects.全局存档)
        .AddOnce(PlatformObjects.单局存档)
        .AddOnce(PlatformObjects.联机存档)
        .AddOnce(SessionObjects.联机管理器)
        .AddOnce(PlatformObjects.输入管理器)
        .AddOnce(Popups.UI引用器)
        .AddOnce(Pointers.Cursor);

    /// <summary>Places a template unless an object of its name outlived the last scene.</summary>
    public static SceneBuilder AddOnce(this SceneBuilder scene, Template template)
    {
        if (SceneObject.Find(template.Name) is null && scene.Find(template.Name) is null)
        {
            scene.Add(template);
        }

        return scene;
    }
}
