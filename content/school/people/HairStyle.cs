namespace Tolvane.School.Content.People;

public enum Tails
{
    None,
    Pony,
    Twin,
    Bun,
    TwinBuns,
    Braid,
    SideTail,
}

/// <summary>
/// The shape of a hairstyle as numbers, from which its cap and locks are made. Lengths are metres below the middle of
/// the skull; a style is told apart by how long it falls at the front, the sides and the back, and by what it adds.
/// </summary>
public sealed record HairStyle(string Name)
{
    /// <summary>How far the fringe comes down over the brow, from 0 (swept up) to 1 (to the eyes).</summary>
    public float Fringe { get; init; } = 0.8f;

    /// <summary>Where the fringe parts, from -1 (far left) through 0 (no parting) to 1.</summary>
    public float Parting { get; init; }

    public float Sides { get; init; } = 0.02f;

    public float Back { get; init; } = 0.04f;

    /// <summary>How far the hair stands off the skull, 1 close to it.</summary>
    public float Volume { get; init; } = 1f;

    /// <summary>How far the tips kick outwards, 0 hanging straight.</summary>
    public float Flare { get; init; }

    /// <summary>Short pointed locks standing out from the crown.</summary>
    public bool Spiky { get; init; }

    /// <summary>The tips turn in under, as in a bob.</summary>
    public bool TurnedIn { get; init; }

    public Tails Tails { get; init; }

    /// <summary>How far tails hang, below where they are tied.</summary>
    public float TailLength { get; init; } = 0.25f;

    /// <summary>A single lock springing up from the crown.</summary>
    public bool Sprig { get; init; }

    /// <summary>The 25 styles, in the order the code numbers them ("Hair00" onwards).</summary>
    public static readonly HairStyle[] All =
    [
        new("long straight") { Fringe = 0.8f, Sides = 0.3f, Back = 0.36f },
        new("short spiky") { Fringe = 0.8f, Sides = -0.03f, Back = 0.01f, Spiky = true, Volume = 1.1f },
        new("bob") { Fringe = 0.9f, Sides = 0.1f, Back = 0.1f, TurnedIn = true, Volume = 1.08f },
        new("twin tails") { Fringe = 0.8f, Sides = 0.05f, Back = 0.04f, Tails = Tails.Twin, TailLength = 0.3f },
        new("ponytail") { Fringe = 0.6f, Parting = 0.4f, Sides = 0.04f, Back = 0.02f, Tails = Tails.Pony, TailLength = 0.28f },
        new("neat short") { Fringe = 0.3f, Parting = -0.8f, Sides = 0f, Back = 0.1f, Volume = 1.02f },
        new("bun") { Fringe = 0.7f, Sides = 0.03f, Back = 0.0f, Tails = Tails.Bun },
        new("shaggy") { Fringe = 0.75f, Sides = 0.06f, Back = 0.09f, Flare = 0.6f, Volume = 1.12f },
        new("long wavy") { Fringe = 0.6f, Parting = 0.5f, Sides = 0.34f, Back = 0.4f, Flare = 0.5f, Volume = 1.1f },
        new("twin buns") { Fringe = 0.85f, Sides = 0.04f, Back = 0.02f, Tails = Tails.TwinBuns },
        new("braid") { Fringe = 0.7f, Parting = -0.3f, Sides = 0.03f, Back = 0.02f, Tails = Tails.Braid, TailLength = 0.32f },
        new("side tail") { Fringe = 0.7f, Parting = 0.6f, Sides = 0.05f, Back = 0.02f, Tails = Tails.SideTail, TailLength = 0.26f },
        new("swept up") { Fringe = 0.0f, Sides = -0.01f, Back = 0.01f, Volume = 1.1f, Sprig = true },
        new("shoulder flick") { Fringe = 0.65f, Sides = 0.18f, Back = 0.2f, Flare = 1f },
        new("crew cut") { Fringe = 0.15f, Sides = -0.05f, Back = -0.06f, Volume = 0.98f },
        new("mop") { Fringe = 1f, Sides = 0.04f, Back = 0.05f, Volume = 1.2f, TurnedIn = true },
        new("hime") { Fringe = 1f, Sides = 0.12f, Back = 0.42f },
        new("low twin tails") { Fringe = 0.7f, Parting = 0.3f, Sides = 0.05f, Back = 0.06f, Tails = Tails.Twin, TailLength = 0.22f, TurnedIn = true },
        new("spiky long") { Fringe = 0.6f, Sides = 0.1f, Back = 0.2f, Spiky = true, Flare = 0.8f, Volume = 1.1f },
        new("sprig bob") { Fringe = 0.8f, Parting = -0.6f, Sides = 0.08f, Back = 0.06f, Sprig = true },
        new("high ponytail") { Fringe = 0.4f, Sides = 0.0f, Back = 0.0f, Tails = Tails.Pony, TailLength = 0.36f, Volume = 1.05f },
        new("curtains") { Fringe = 0.55f, Parting = 0f, Sides = 0.1f, Back = 0.12f, Flare = 0.5f, Volume = 1.06f },
        new("waist long") { Fringe = 0.85f, Sides = 0.4f, Back = 0.55f },
        new("pigtail braids") { Fringe = 0.9f, Sides = 0.03f, Back = 0.02f, Tails = Tails.Twin, TailLength = 0.26f, TurnedIn = true, Flare = -0.3f },
        new("tousled") { Fringe = 0.55f, Parting = 0.7f, Sides = 0.01f, Back = 0.05f, Spiky = true, Volume = 1.2f, Flare = 0.8f },
    ];
}
