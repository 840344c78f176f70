namespace Brewhall.Game.BeerDrives;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// Every Beer Drive by character and move number, the one place a move is registered: a new move is a class in
/// beer_drives/&lt;character&gt;/ and one entry here.
/// </summary>
public static class BeerDriveTable
{
    /// <summary>Indexed by <c>Num_Character</c>, then by move number; number 0 is the drink of every character.</summary>
    private static readonly Func<PlayerBody, BeerDrive>[][] Moves =
    [
        [
            p => new DrinkBeer(p),
            p => new Zazen01.BeerShoulder(p),
            p => new Zazen01.BeerBuster(p),
        ],
        [
            p => new DrinkBeer(p),
            p => new Ise01.BeerGetter(p),
            p => new Ise01.BeerMine(p),
            p => new Ise01.BeerShot(p),
            p => new Ise01.BeerDeceive(p),
            p => new Ise01.DoubleBeerDash(p),
            p => new Ise01.BeerPulser(p),
            p => new Ise01.BeerBrainWash(p),
            p => new Ise01.BeerRewriting(p),
        ],
        [
            p => new DrinkBeer(p),
            p => new Chi01.BeerBuckler(p),
            p => new Chi01.BeerFist(p),
            p => new Chi01.BeerTransfer(p),
            p => new Chi01.BeerInjection(p),
            p => new Chi01.BeerVaulting(p),
            p => new Chi01.BeerChaser(p),
            p => new Chi01.BeerGeyser(p),
            p => new Chi01.BeerDrunker(p),
        ],
        [
            p => new DrinkBeer(p),
            p => new Ai01.BeerSplendor(p),
            p => new Ai01.BeerTrail(p),
            p => new Ai01.BeerDecoy(p),
            p => new Ai01.BeerDrone(p),
            p => new Ai01.BeerHowling(p),
            p => new Ai01.BeerCruise(p),
            p => new Ai01.BeerFusion(p),
            p => new Ai01.BeerFever(p),
            p => new Ai01.PremiumBeer(p),
        ],
        [
            p => new DrinkBeer(p),
            p => new Ise03.BeerFlap(p),
            p => new Ise03.BeerDive(p),
            p => new Ise03.BeerAntlion(p),
            p => new Ise03.BeerGrasper(p),
            p => new Ise03.BeerPain(p),
            p => new Ise03.BeerReverse(p),
            p => new Ise03.BeerTasty(p),
            p => new Ise03.BeerVision(p),
        ]
    ];

    /// <summary>The moves of one character for one body, indexed by move number; none for a number outside the
    /// five characters.</summary>
    public static BeerDrive[] Create(int character, PlayerBody player)
    {
        if ((uint)character >= (uint)Moves.Length) return [];
        var makers = Moves[character];
        var moves = new BeerDrive[makers.Length];
        for (int i = 0; i < makers.Length; i++) moves[i] = makers[i](player);
        return moves;
    }
}
