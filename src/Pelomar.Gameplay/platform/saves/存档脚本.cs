namespace Pelomar.Gameplay;

/// <summary>Writes chosen components of named objects into one save file, and reads them back.</summary>
public sealed class 存档脚本 : Component
{
    public string 文件名 = "danju_m";
    public string 后缀 = ".cd";

    /// <summary>Objects of which a fixed set of components is saved.</summary>
    public List<存档物体组件类> 物体组件列表 = [];

    /// <summary>Objects of which every game component is saved, including those attached in play.</summary>
    public List<存档物体类> 物体列表 = [];

    private static readonly Dictionary<string, Type> GameComponents = typeof(存档脚本).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Component)) && type is { IsAbstract: false, IsGenericType: false })
        .Where(type => type.GetConstructor(Type.EmptyTypes) is not null)
        .DistinctBy(type => type.Name)
        .ToDictionary(type => type.Name);

    public SaveFile File => SaveFile.Named(FullName, 常数类.存档_存档加密密码);

    private string FullName => 文件名 + 后缀;

    private IEnumerable<SavedObject> Entries => 物体组件列表.Concat<SavedObject>(物体列表);

    /// <summary>The save script of a save object, or null after a warning.</summary>
    public static 存档脚本? On(string objectName) => 常用函数.搜索物体并返回物体内组件<存档脚本>(objectName);

    protected override void OnStart() => 删除备用存档();

    public bool 是否存在存档() => File.Exists;

    public void 保存()
    {
        foreach (var entry in 物体列表)
        {
            if (SceneObject.Find(entry.物体名称) is { } found)
            {
                entry.脚本组件列表 = GameComponentNames(found);
            }
        }

        ForEachListed(保存组件);
        保存组件(Owner, nameof(存档脚本));
        if (!File.Write())
        {
            return;
        }

        Log.Info(文件名 + "存档保存成功");
        if (File.BackUp())
        {
            Log.Info(文件名 + "备份存档保存成功");
        }
    }

    public void 读取()
    {
        if (!存档载入内存())
        {
            return;
        }

        LogState("[存档读取_自读取前]");
        ReadOwnRecord();
        LogState("[存档读取_自读取后]");
        ForEachListed((target, typeName, copy) => 读取组件(target, typeName, copy));
    }

    /// <param name="copy">Which of several components of that type: a perk can be taken more than once.</param>
    public void 保存组件(SceneObject 物体, string 类型名, int copy = 0)
    {
        if (Resolve(类型名) is { } type && ComponentOf(物体, type, copy) is { } component)
        {
            File.Put(KeyOf(物体.Name, 类型名, copy), component);
        }
    }

    /// <summary>Reads one record, attaching the component if need be; false only when nothing is cached.</summary>
    public bool 读取组件(SceneObject 物体, string 类型名, int copy = 0)
    {
        if (Resolve(类型名) is not { } type)
        {
            return true;
        }

        if ((ComponentOf(物体, type, copy) ?? AttachSaved(物体, type)) is not { } component)
        {
            return true;
        }

        Log.Info($"尝试读取{File.IsCached}{物体.Name}{类型名} | 存档槽={FullName} | 触发者={Owner.Name}");
        if (!File.IsCached)
        {
            Log.Info($"内存内存档读取失败{Owner.Name} | 当前存档槽={FullName}");
            return false;
        }

        ReadRecord(KeyOf(物体.Name, 类型名, copy), component);
        return true;
    }

    /// <summary>
    /// Reads the records of one type into a component of the caller's, leaving the scene alone; true when there was
    /// such a record and each of them was read whole.
    /// </summary>
    public bool 读取部分组件(Component 组件)
    {
        if (!存档载入内存() || !File.IsCached)
        {
            return false;
        }

        ReadOwnRecord();
        var typeName = 组件.GetType().Name;
        var (isFound, isWhole) = (false, true);
        foreach (var entry in Entries.Where(entry => entry.脚本组件列表.Contains(typeName)))
        {
            if (entry is 存档物体组件类)
            {
                isWhole &= ReadRecord(KeyOf(entry.物体名称, typeName), 组件);
                isFound = true;
            }
            else if (SceneObject.Find(entry.物体名称) is not null)
            {
                var isRead = ReadRecord(KeyOf(entry.物体名称, typeName), 组件);
                (isFound, isWhole) = (true, isWhole && isRead);
                if (isRead)
                {
                    Log.Info("读取成功了" + typeName);
                }
            }
        }

        return isFound && isWhole;
    }

    /// <summary>
    /// Whether the file, or else its backup, holds every record that it lists, each of which this version can still
    /// read whole. A run that a read would bring back only in part is no run to go on with; nothing in the scene is
    /// touched to find out.
    /// </summary>
    public bool 是否可完整读取()
    {
        if (!存档载入内存() || !File.IsCached)
        {
            return false;
        }

        var listed = new 存档脚本 { 物体组件列表 = [.. 物体组件列表], 物体列表 = [.. 物体列表] };
        var isWhole = ReadRecord(KeyOf(Owner.Name, nameof(存档脚本)), listed);
        listed.ForEachListed((target, typeName, copy) => isWhole &= Resolve(typeName) is not { } type
            || !IsKeptInSaves(type)
            || ReadRecord(KeyOf(target.Name, typeName, copy), (Component)Activator.CreateInstance(type)!));
        return isWhole;
    }

    /// <summary>
    /// Caches the file, or else its backup, which a missing, damaged or unreadable file always gives way to. When
    /// neither loads they are moved aside, not lost; a file that the disk refused to read is left as it is.
    /// </summary>
    public bool 存档载入内存()
    {
        if (File.Load())
        {
            return true;
        }

        if (File.RestoreBackup())
        {
            Log.Info("检测到存档损坏_成功载入备份存档");
            return true;
        }

        if (!File.Exists)
        {
            return true;
        }

        if (File.IsUnreadable)
        {
            return false;
        }

        Log.Info(System.IO.File.Exists(File.BackupPath)
            ? "备份存档损坏_读取中检测到存档与备份存档同时损坏,无法恢复存档,触发删除"
            : "存档损坏_读取中检测到存档损坏,无法恢复存档,可能是不存在备份存档或存档损坏,触发删除");
        File.MoveAside();
        return false;
    }

    public void 删除存档() => Delete(FullName);

    public void 删除未加密存档() => File.Delete();

    /// <summary>Clears away a backup under the name that earlier versions used.</summary>
    public void 删除备用存档() => Delete(文件名 + "_beifen" + 后缀);

    private static void Delete(string fileName)
    {
        if (SaveFile.Named(fileName, 常数类.存档_存档加密密码).Delete())
        {
            Log.Info("删除成功了" + fileName);
        }
    }

    private static string KeyOf(string objectName, string typeName, int copy = 0) =>
        copy == 0 ? objectName + typeName : $"{objectName}{typeName}#{copy}";

    private static Type? Resolve(string typeName)
    {
        if (!GameComponents.TryGetValue(typeName, out var type))
        {
            Log.Info("未找到" + typeName);
        }

        return type;
    }

    private static List<string> GameComponentNames(SceneObject target) =>
    [
        .. from component in target.GetAll<Component>()
           let type = component.GetType()
           where GameComponents.GetValueOrDefault(type.Name) == type && IsKeptInSaves(type)
           select type.Name,
    ];

    // What a save keeps is state: a component's saved fields, or a trait, whose presence is its state. Anything else
    // that a file names, such as the action of a button, is never attached from it.
    private static bool IsKeptInSaves(Type type) => type.IsSubclassOf(typeof(Trait)) || SaveRecord.HoldsData(type);

    private static Component? AttachSaved(SceneObject target, Type type)
    {
        if (IsKeptInSaves(type))
        {
            return target.Add(type);
        }

        Log.Warning($"A save lists {type.Name} on {target.Name}, which saves never hold.");
        return null;
    }

    private static Component? ComponentOf(SceneObject target, Type type, int copy) =>
        target.GetAll<Component>().Where(component => component.GetType() == type).ElementAtOrDefault(copy);

    private void ForEachListed(Action<SceneObject, string, int> visit)
    {
        foreach (var entry in Entries.ToList())
        {
            if (SceneObject.Find(entry.物体名称) is not { } found)
            {
                continue;
            }

            foreach (var (index, typeName) in entry.脚本组件列表.Index())
            {
                visit(found, typeName, entry.脚本组件列表.Take(index).Count(earlier => earlier == typeName));
            }
        }
    }

    private bool ReadRecord(string key, Component component)
    {
        if (!File.Has(key))
        {
            Log.Warning("存档中没有记录:" + key);
            return false;
        }

        // A file says which records it holds, but never where the next save goes.
        if (component is not 存档脚本 save)
        {
            var isRestored = File.ReadInto(key, component);
            (component as IRestored)?.OnRestored();
            return isRestored;
        }

        var authored = (save.文件名, save.后缀, save.物体组件列表, save.物体列表);
        var wasRead = File.ReadInto(key, save);
        (save.文件名, save.后缀) = (authored.文件名, authored.后缀);

        // A file written before the game saved an object or a component still has them read and saved from now on.
        KeepAuthored(save.物体组件列表, authored.物体组件列表, withComponents: true);
        KeepAuthored(save.物体列表, authored.物体列表, withComponents: false);
        return wasRead;
    }

    /// <param name="withComponents">Whether the components are listed too, rather than taken anew at every save.</param>
    private static void KeepAuthored<T>(List<T> read, List<T> authored, bool withComponents)
        where T : SavedObject, new()
    {
        foreach (var entry in authored.Where(entry => !read.Contains(entry)))
        {
            var names = withComponents ? entry.脚本组件列表 : [];
            if (read.Find(each => each.物体名称 == entry.物体名称) is { } kept)
            {
                kept.脚本组件列表.AddRange(names.Except(kept.脚本组件列表));
            }
            else
            {
                read.Add(new T { 物体名称 = entry.物体名称, 脚本组件列表 = [.. names] });
            }
        }
    }

    private void ReadOwnRecord() => 读取组件(Owner, nameof(存档脚本));

    private void LogState(string moment) => Log.Info(
        $"{moment} 物体={Owner.Name}, 文件名={文件名}, 后缀={后缀}, "
        + $"物体组件列表数={物体组件列表.Count}, 物体列表数={物体列表.Count}");

    /// <summary>A scene object by name and the components of it that are saved, by type name.</summary>
    public abstract class SavedObject
    {
        public string 物体名称 = "";
        public List<string> 脚本组件列表 = [];
    }

    /// <summary>An object whose list of components is authored.</summary>
    public sealed class 存档物体组件类 : SavedObject;

    /// <summary>An object whose list of components is taken anew at every save.</summary>
    public sealed class 存档物体类 : SavedObject;
}
