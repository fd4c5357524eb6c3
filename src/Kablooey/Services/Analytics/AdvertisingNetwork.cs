/*
 * Lists the networks that the advert operations of AnalyticsBase accept as a typed alternative to
 * a plain string.
 */
namespace Kablooey.Services;

/// <summary>Who served an advert, in alphabetical order. Those named after plants are stand-ins, since no real network is connected.</summary>
public enum AdvertisingNetwork
{
    /// <summary>
    /// Values count up from None at 0, so Aarki is 1 and AcornAds 2. A name inserted in
    /// alphabetical order raises the value of each one after it, which matters wherever the number
    /// is stored instead of the name.
    /// </summary>
    None, Aarki, AcornAds, AlmondAds, ApricotAds, ArtichokeAds, BarleyAds, BasilAds, BeetrootAds, BrambleAds, CabbageAds,
    CarawayAds, CarrotAds, CeleryAds, ChestnutAds, ChicoryAds, CloverAds, CressAds, DamsonAds, DillAds, ElderAds, EndiveAds,
    FennelAds, FigAds, GarlicAds, GingerAds, GooseberryAds, HaricotAds, HazelAds, HorseradishAds, IcebergAds, JuniperAds, KaleAds,
    KohlrabiAds, LeekAds, LentilAds, LettuceAds, LovageAds, MarrowAds, MedlarAds, MilletAds, MulberryAds, MustardAds, NettleAds,
    NutmegAds, OatAds, OkraAds, OnionAds, PaprikaAds, ParsleyAds, ParsnipAds, PecanAds, PumpkinAds, QuinceAds, RadishAds,
    RhubarbAds, RosemaryAds, SaffronAds, SageAds, ShallotAds, SorrelAds, SpinachAds, SproutAds, SwedeAds, TamarindAds,
    TarragonAds, ThymeAds, TruffleAds, TurnipAds, UllucoAds, VanillaAds, VetchAds, WalnutAds, WasabiAds, WatercressAds, WheatAds,
    WhortleberryAds, WoodruffAds, YamAds, YarrowAds, YuccaAds, YuMe,
}
