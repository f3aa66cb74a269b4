using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text;

namespace Parlour.Framework;

/// <summary>The games' log: debug lines behind a switch, on top of the engine's log, whose other levels it passes on.</summary>
public static class Log
{
    private const string Prefix = "<color=blue><b>Log: </b></color>";

    /// <summary>Whether debug lines are written.</summary>
    public static bool ENABLED { get; set; } = true;

    public static void Info(string message) => Journal.Info(message);

    /// <inheritdoc cref="Journal.Warning"/>
    public static void Warning(string message) => Journal.Warning(message);

    /// <summary>For a fault in the program; it is written whatever the switch says.</summary>
    public static void Error(string message) => Journal.Error(message);

    public static void Exception(Exception error) => Journal.Error(error);

    /// <summary>Writes a value; of a list or an array, its elements.</summary>
    public static void Debug(object? template)
    {
        if (ENABLED)
            Print(template is Array || IsList(template) ? ArrayToString((IEnumerable)template!) : template ?? "null");
    }

    /// <summary>Writes several values on one line.</summary>
    public static void Debug(params object?[] args)
    {
        if (ENABLED)
            Print(string.Concat(args.Select(value => $" {(value is Array array ? ArrayToString(array) : value ?? "null")} ")));
    }

    public static void Print(object print)
    {
        if (ENABLED)
            Info(Prefix + GetLogFor(print));
    }

    /// <summary>The text of a simple value; for any other object, a line for each public property.</summary>
    [UnconditionalSuppressMessage(
        "Trimming", "IL2075", Justification = "A property that a native build left out is only missing from a line of the log.")]
    public static string GetLogFor(object target)
    {
        if (target is string or ValueType)
            return $"{target}";
        var lines = new StringBuilder();
        foreach (var property in target.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (property.CanRead && property.GetIndexParameters().Length == 0)
                lines.AppendLine($"{property.Name} = {property.GetValue(target)}");
        }

        return lines.ToString();
    }

    public static string ArrayToString(IEnumerable arr) =>
        string.Concat(arr.Cast<object?>().Select(element => $" {element ?? "null"}"));

    public static bool IsList(object? o) => IsMadeFrom(o, typeof(List<>));

    public static bool IsDictionary(object? o) => IsMadeFrom(o, typeof(Dictionary<,>));

    /// <summary>Shows a line in the scene for a while, whatever the switch says.</summary>
    /// <param name="depthTest">Whether nearer objects may hide the line.</param>
    public static void DrawRay(Vector2 start, Vector2 dir, Color color, float duration = 0, bool depthTest = true)
    {
        var ray = World.Root.Add(new SceneObject("~Ray") { SortOrder = depthTest ? null : int.MaxValue });
        ray.Add(new Polyline { Color = color, Width = 2 }).SetPoints(start, start + dir);
        ray.Destroy(Math.Max(duration, Clock.Delta));
    }

    private static bool IsMadeFrom(object? o, Type definition) =>
        o?.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == definition;
}
