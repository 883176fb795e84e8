using System.Reflection;
using Lumora.Host;

namespace Lumora.Games.Guards;

/// <summary>What the app declares and what the suites play, found as the app finds its games: by scanning assemblies.</summary>
internal static class Declarations
{
    private const string GameAssemblyPrefix = "Lumora.Games.";

    public static IReadOnlyList<DeclaredGame> All => Installation.Table.Games;

    public static IEnumerable<DeclaredGame> Games =>
        All.Where(game => AssemblyOf(game).GetName().Name!.StartsWith(GameAssemblyPrefix, StringComparison.Ordinal));

    /// <summary>The declarations that some suite beside this one has a <see cref="Play{TGame}"/> for.</summary>
    public static IReadOnlySet<Type> Played { get; } = FindPlayed();

    public static Assembly AssemblyOf(DeclaredGame game) => game.Declaration.GetType().Assembly;

    private static HashSet<Type> FindPlayed() =>
        [
            .. Directory
                .GetFiles(AppContext.BaseDirectory, "Lumora.*.Tests.dll")
                .Select(file => Assembly.Load(Path.GetFileNameWithoutExtension(file)))
                .SelectMany(assembly => assembly.GetTypes())
                .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(Play)))
                .Select(PlayedGame)
                .OfType<Type>(),
        ];

    private static Type? PlayedGame(Type play)
    {
        for (var type = play.BaseType; type is not null; type = type.BaseType)
        {
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Play<>))
                return type.GetGenericArguments()[0];
        }
        return null;
    }
}
