namespace Lumora.Mutants;

/// <summary>What became of a mutant.</summary>
public enum Outcome
{
    /// <summary>It built, and every test that was run passed: no test states the value.</summary>
    Survived,

    /// <summary>A test failed.</summary>
    Killed,

    /// <summary>The tests ran past their time, which counts as caught, though no test named it.</summary>
    TimedOut,

    /// <summary>The changed source did not compile, as a value too large for its type or two equal cases.</summary>
    NoBuild,
}
