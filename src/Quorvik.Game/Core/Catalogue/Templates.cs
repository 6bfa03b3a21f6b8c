using System.Reflection;

namespace Quorvik.Game;

/// <summary>What a level asks of the phone; a phone without it does not list the level.</summary>
[Flags]
public enum Needs { Nothing = 0, Gyroscope = 1, MultiTouch = 2, WideScreen = 4 }

public enum TemplateKind
{
    /// <summary>In a pack when it names one; otherwise in the normal series, wherever the order file lists it.</summary>
    Level,

    /// <summary>Takes the place of the level named by the part before its underscore on screens up to 720 pixels wide.</summary>
    NarrowVariant,

    /// <summary>Takes that place when a campaign asks for it.</summary>
    SpecialVariant,

    Trail,

    /// <summary>A room not yet finished: it takes no answer, stands in no series or pack, and opens only by its name.</summary>
    Placeholder,
}

/// <summary>Marks a static method that builds a level on the <see cref="Stage"/> it is given.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string name) : Attribute
{
    public string Name => name;

    public TemplateKind Kind { get; init; }

    public Needs Needs { get; init; }

    public LevelType Pack { get; init; }

    /// <summary>The level's place in its pack.</summary>
    public int Number { get; init; }
}

/// <summary>Marks a static method that builds the drawing for a hint: "help_8", or "help_8_0" for the first of several steps.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class HelpDrawingAttribute(string name) : Attribute
{
    public string Name => name;
}

public sealed record LevelTemplate(TemplateAttribute Info, Func<Stage, LevelBase> Build)
{
    public string Name => Info.Name;

    /// <summary>The name of the level that a variant stands for.</summary>
    public string BaseName => Name.Split('_')[0];

    public LevelBase Create()
    {
        Stage stage = new();
        var level = Build(stage);
        level.Name = Name;
        level.Mount(stage);
        return level;
    }
}

/// <summary>Every level, help drawing and panel of the game, found by attribute or type so that no central list needs editing.</summary>
public static class Templates
{
    static readonly Type[] Types = typeof(Templates).Assembly.GetTypes();

    public static IReadOnlyList<LevelTemplate> Levels { get; } =
        [.. Marked<TemplateAttribute>().Select(found => new LevelTemplate(found.Mark, found.Method.CreateDelegate<Func<Stage, LevelBase>>()))];

    public static IReadOnlyList<(string Name, Func<LevelHelp> Build)> HelpDrawings { get; } =
        [.. Marked<HelpDrawingAttribute>().Select(found => (found.Mark.Name, found.Method.CreateDelegate<Func<LevelHelp>>()))];

    /// <summary>A panel is registered under the name of its class.</summary>
    public static IReadOnlyList<Type> Panels { get; } = [.. Types.Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(UIPanelBase)))];

    public static bool Exists(string name) => Levels.Any(template => template.Name == name);

    static IEnumerable<(MethodInfo Method, T Mark)> Marked<T>() where T : Attribute =>
        from type in Types
        where type.IsSubclassOf(typeof(LevelBase)) || type.IsSubclassOf(typeof(LevelHelp))
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        where method.IsDefined(typeof(T))
        select (method, method.GetCustomAttribute<T>()!);
}
