using System.Diagnostics.CodeAnalysis;

namespace Pelomar.Gameplay;

/// <summary>The routines and records that the whole game shares.</summary>
public static partial class 函数库
{
    /// <summary>Look-ups, texts, sounds, stat bars and curves.</summary>
    public static partial class 常用函数
    {
        /// <summary>The component on the active object of that name; warns when either is missing.</summary>
        public static T? 搜索物体并返回物体内组件<T>(string 物体名称) where T : class
        {
            if (SceneObject.Find(物体名称) is { } found)
            {
                return 获取物体内组件<T>(found);
            }

            Log.Warning($"找不到物体:{物体名称}");
            return null;
        }

        public static bool 搜索物体并获取物体内组件<T>(string 物体名称, [NotNullWhen(true)] out T? 脚本) where T : class =>
            (脚本 = 搜索物体并返回物体内组件<T>(物体名称)) is not null;

        public static T? 获取物体内组件<T>(SceneObject 物体) where T : class
        {
            var component = 物体.Get<T>();
            if (component is null)
            {
                Log.Warning($"物体[{物体.Name}]没有找到[{typeof(T).Name}],检查你的物体,查看是否有{typeof(T).Name}!!!");
            }

            return component;
        }

        public static bool 获取物体内组件<T>(SceneObject 物体, [NotNullWhen(true)] out T? 脚本) where T : class =>
            (脚本 = 获取物体内组件<T>(物体)) is not null;

        /// <summary>The last active component whose field of that name holds that value.</summary>
        public static T? 获取包含参数的脚本<T>(string 参数名, object? 参数值) where T : Component =>
            typeof(T).GetField(参数名) is { } field
                ? SceneObject.FindAll<T>().FindLast(component => Equals(field.GetValue(component), 参数值))
                : null;

        /// <summary>"无", then the distinct values of one field over all active components of a type.</summary>
        public static string[] 获取挂载脚本的参数值<T>(string 参数名) where T : Component
        {
            var field = typeof(T).GetField(参数名);
            var values = SceneObject.FindAll<T>().Select(component => field?.GetValue(component)?.ToString());
            return ["无", .. values.OfType<string>().Distinct()];
        }

        public static List<T> 获取挂载脚本的脚本<T>() where T : Component =>
            SceneObject.FindAll<T>().ConvertAll(component => component.Require<T>());

        public static void 更改物体名称(SceneObject? 物体, string 名称) => 物体.IfAlive()?.Name = 名称;

        /// <summary>A text in the player's language, or an error marker that shows in its place.</summary>
        public static string 本地化_文本(string 本地化表名, string 键名)
        {
            if (Localisation.Find(本地化表名, 键名) is { } text)
            {
                return text;
            }

            Localisation.ReportMissing(本地化表名, 键名);
            return Localisation.HasTable(本地化表名) ? "本地化错误_02" : "本地化错误_01";
        }

        /// <summary>Appends new elements until the index <paramref name="id"/> exists.</summary>
        public static void 扩建列表<T>(List<T> 列表, int id) where T : new()
        {
            while (列表.Count <= id)
            {
                列表.Add(new T());
            }
        }
    }
}
