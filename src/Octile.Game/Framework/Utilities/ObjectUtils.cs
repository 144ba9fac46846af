/*
 * Builds log lines with colour tags, dumps records by reflection, and helps to wire buttons and
 * fill parents with children. The logging methods wrap their text through Message and hand it to
 * Write, the one place that reaches the session's log. LogList combines LogTitle and LogObject for
 * each record.
 */
using System.Reflection;

namespace Octile.Game;

/// <summary>Log lines tagged with a colour, and two conveniences for nodes.</summary>
public static class ObjectUtils
{
    private const string ShowLogKey = "IsShowLog";
    private const int TitleRule = 16;

    /// <summary>
    /// The names are written into the colour tag as they stand, so renaming one changes the log
    /// text.
    /// </summary>
    public enum Color
    {
        green,
        black,
        blue,
        cyan,
        white,
        yellow,
        red,
        orange,
        aqua,
    }

    public static bool IsShowLog
    {
        get => LocalData.Store.GetInt(ShowLogKey) == 1;
        set
        {
            LocalData.Store.SetInt(ShowLogKey, value ? 1 : 0);
            LocalData.SaveData();
        }
    }

    public static string Message(object message, Color color, bool bold = false, bool italic = false)
    {
        // The tags nest from the inside out: "x" in red, bold and italic gives
        // <i><b><color=red>x</color></b></i>, and the time follows outside them.
        var text = $"<color={color}>{message}</color>";
        text = bold ? $"<b>{text}</b>" : text;
        text = italic ? $"<i>{text}</i>" : text;
        return $"{text}, {ServerTime.Now} ";
    }

    public static string Title(string title, int level, Color color)
    {
        // The rule shrinks as the indent grows: level 0 has 16 signs on each side, level 3 has 10
        // after six spaces. From level 8 on it is empty, since a negative count would make the
        // string constructor throw.
        var rule = new string('=', Math.Max(TitleRule - 2 * level, 0));
        return Message($"{new string(' ', 2 * level)}{rule}{title}{rule}", color);
    }

    public static void Log(object message, Color color, string key = "") => Write(key + Message(message, color));

    public static void LogBold(object message, Color color, string key = "") =>
        Write(key + Message(message, color, bold: true));

    public static void LogItalic(object message, Color color, string key = "") =>
        Write(key + Message(message, color, italic: true));

    public static void LogBoldItalic(object message, Color color, string key = "") =>
        Write(key + Message(message, color, bold: true, italic: true));

    public static void LogYellow(object message, string key = "") => Log(message, Color.yellow, key);

    public static void LogError(object message, Color color) => Write("#Error#" + Message(message, color));

    /// <summary>
    /// Title already returns a finished message, so its colour tag and time end up inside the bold
    /// black message that LogBold builds.
    /// </summary>
    public static void LogTitle(string title, int level, Color color, string key = "") =>
        LogBold(key + Title(title, level, color), Color.black);

    /// <summary>Writes a line for each public field and property.</summary>
    public static void LogObject(object record)
    {
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        // Both queries are lazy: each value is read only when the loop below reaches it, fields
        // before properties.
        var fields = record.GetType().GetFields(Public).Select(f => (f.Name, Value: f.GetValue(record)));
        var properties = record.GetType().GetProperties(Public).Select(p => (p.Name, Value: p.GetValue(record)));
        foreach (var (name, value) in fields.Concat(properties))
        {
            Write($"    <b><color=green>{name} : </color></b>{value}");
        }
    }

    public static void LogList(IEnumerable<object> records)
    {
        foreach (var (index, record) in records.Index())
        {
            LogTitle($"{record.GetType().Name} {index}", level: 0, Color.green);
            LogObject(record);
        }
    }

    public static void SetBtnEvent(Button? button, Action? callBack) => button?.Clicked = callBack;

    /// <summary>Tops a parent up to <paramref name="count"/> children, shows them all and binds that many.</summary>
    public static void AddChild<T>(Node parent, Func<T> create, int count, Action<int, T> binder)
        where T : Node
    {
        // Children already there are reused: with two present and a count of five, create runs
        // three times. It must return a new node each time, because the loop ends only when the
        // number of children has grown.
        while (parent.Children.Count < count)
        {
            parent.Add(create());
        }

        foreach (var (index, child) in parent.Children.Index())
        {
            child.Active = true;
            if (index < count)
            {
                // The first children up to the count must be of type T, including those added
                // before this call, or the cast throws.
                binder(index, (T)child);
            }
        }
    }

    private static void Write(string line) => GameSession.Current.Services.Log(line);
}
