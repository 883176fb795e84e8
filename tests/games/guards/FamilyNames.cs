using System.Reflection;

namespace Lumora.Games.Guards;

/// <summary>
/// The names of a family's code, from its game assembly and its tests: the types that each game declares, and the
/// names that any of them may use freely (its own types and members, the kit's, and those of everything below games).
/// </summary>
internal sealed class FamilyNames
{
    private const string GameAssemblyPrefix = "Lumora.Games.";
    private const string AttributeSuffix = "Attribute";
    private const string TestAssemblySuffix = ".Tests";

    private const BindingFlags DeclaredMembers =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    // The same for every family, and slow to gather: every library below the games, read once.
    private static readonly Lazy<HashSet<string>> BelowGames = new(() =>
        [
            .. Below(Declarations.Games.Select(Declarations.AssemblyOf).Distinct().SelectMany(WithTests))
                .SelectMany(Names),
        ]
    );

    private readonly Dictionary<DeclaredGame, HashSet<string>> _types = [];
    private readonly Dictionary<DeclaredGame, HashSet<string>> _own = [];
    private readonly HashSet<string> _shared;

    public FamilyNames(GameFolders folders, IEnumerable<Assembly> assemblies)
    {
        var types = assemblies.SelectMany(assembly => assembly.GetTypes()).Where(IsWritten).ToList();
        _shared = [.. BelowGames.Value];
        foreach (var type in types)
        {
            if (type.Namespace is not { } space)
                continue;
            var owner = GameFolders.IsKit(space) ? null : folders.OwnerOfNamespace(space);
            if (owner is null)
            {
                _shared.UnionWith(Names(type));
                continue;
            }
            Of(_types, owner).Add(Plain(type.Name));
            Of(_own, owner).UnionWith(Names(type));
        }
    }

    /// <summary>The game other than <paramref name="user"/> that declares a type of this name, unless the name is free to use there.</summary>
    public DeclaredGame? SiblingOwning(string name, DeclaredGame? user)
    {
        if (IsFree(name, user))
            return null;
        return _types
            .Where(entry => entry.Key != user && entry.Value.Contains(name))
            .Select(entry => entry.Key)
            .FirstOrDefault();
    }

    /// <summary>Whether a name is free to use in the user's code, as its own or as shared.</summary>
    public bool IsFree(string name, DeclaredGame? user) =>
        _shared.Contains(name) || (user is not null && Of(_own, user).Contains(name));

    private static HashSet<string> Of(Dictionary<DeclaredGame, HashSet<string>> names, DeclaredGame game) =>
        names.TryGetValue(game, out var found) ? found : names[game] = [];

    /// <summary>A family's game assembly and its tests.</summary>
    public static Assembly[] WithTests(Assembly games) =>
        [games, Assembly.Load(games.GetName().Name + TestAssemblySuffix)];

    /// <summary>The assemblies that the family's code stands on, other than games'.</summary>
    private static IEnumerable<Assembly> Below(IEnumerable<Assembly> family)
    {
        var seen = new HashSet<string>();
        var open = new Stack<AssemblyName>(family.SelectMany(assembly => assembly.GetReferencedAssemblies()));
        open.Push(typeof(object).Assembly.GetName());
        while (open.TryPop(out var name))
        {
            if (name.Name!.StartsWith(GameAssemblyPrefix, StringComparison.Ordinal) || !seen.Add(name.Name))
                continue;
            Assembly assembly;
            try
            {
                assembly = Assembly.Load(name);
            }
            catch (FileNotFoundException)
            {
                continue;
            }
            foreach (var next in assembly.GetReferencedAssemblies())
                open.Push(next);
            yield return assembly;
        }
    }

    private static IEnumerable<string> Names(Assembly assembly)
    {
        Type[] types;
        try
        {
            types = assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            types = [.. partly.Types.OfType<Type>()];
        }
        return types.SelectMany(Names);
    }

    /// <summary>A type's own name and its members', as code spells them; none of a type that does not load.</summary>
    private static IEnumerable<string> Names(Type type)
    {
        var names = new List<string>();
        try
        {
            var name = Plain(type.Name);
            names.Add(name);
            if (name.EndsWith(AttributeSuffix, StringComparison.Ordinal))
                names.Add(name[..^AttributeSuffix.Length]);
            foreach (var member in type.GetMembers(DeclaredMembers))
            {
                names.Add(Plain(member.Name));
                if (member is MethodBase method)
                    names.AddRange(method.GetParameters().Select(parameter => parameter.Name).OfType<string>());
            }
        }
        catch (Exception fault) when (fault is TypeLoadException or FileNotFoundException)
        {
            // A library's type whose own dependencies are not here names nothing that a game could use.
        }
        return names;
    }

    /// <summary>Compiler-made types, such as those of lambdas and iterators, hold nothing that the source spells.</summary>
    private static bool IsWritten(Type type) => !type.Name.Contains('<', StringComparison.Ordinal);

    private static string Plain(string name) => name.Split('`')[0];
}
