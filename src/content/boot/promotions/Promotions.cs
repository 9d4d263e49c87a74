/*
 * Builds the list of promotions on first use and hands them out by serial number. Make turns the
 * car list and the chapter table into cards through Car and Chapter, and sets a chapter or the
 * wheel after each car. For reads the serial as unsigned, so a negative one still finds a place in
 * the list.
 */
using PloverGame.Ultilities;

namespace Plover.Content.Boot;

/// <summary>What the game's own ads show, in turn: each car of the garage, with the chapters and the lucky wheel between them.</summary>
internal static class Promotions
{
    /// <summary>
    /// Made once, even when several threads ask at the same time. If Make throws, Lazy keeps the
    /// exception and throws it again at each later use.
    /// </summary>
    private static readonly Lazy<Promotion[]> All = new(Make);

    public static IReadOnlyList<Promotion> InTurn => All.Value;

    /// <summary>The promotion for the ad served as the given serial, from the first again after the last.</summary>
    public static Promotion For(int serial) => All.Value[(int)((uint)serial % (uint)All.Value.Length)];

    private static Promotion[] Make()
    {
        Promotion[] cars = [.. CarContent.PlayerCars.Select(Car)];
        Promotion[] chapters = [.. ContentFiles.Read<AllChapter>("tables/chapters.json").racingChapter.Select(Chapter)];
        // The wheel comes second, after the first chapter, so the table needs at least one
        // chapter.
        Promotion[] others = [chapters[0], LuckyWheel, .. chapters[1..]];
        // The list is twice as long as the cars. With 3 cars and 4 others it holds the first three
        // others; with 6 cars, the fifth and sixth get the first two again.
        return [.. cars.SelectMany((car, index) => new[] { car, others[index % others.Length] })];
    }

    private static Promotion Car(PlayerCarSpec car) => new()
    {
        Kicker = $"CLASS {car.Rank} · IN THE GARAGE",
        Headline = $"{car.Brand} {car.Title}".ToUpperInvariant(),
        Line = $"{car.TopSpeed:F0} km/h flat out, and it is yours to paint.",
        Body = $"The {car.Brand} {car.Title} tops out at {car.TopSpeed:F0} km/h. Try it in the showroom, give it your colours and rims, and take it racing.",
        CallToAction = "SEE IT",
        Picture = CarIcons.Poster(car),
    };

    /// <summary>
    /// The index counts from 0, the kicker from 1. The first level's scene decides the setting for
    /// the whole chapter, so a chapter needs a level, and First throws if no race has that name.
    /// </summary>
    private static Promotion Chapter(ChapterData chapter, int index)
    {
        Setting setting = Levels.Races.First(race => race.Name == chapter.levelInfoDatas[0].sceneName).Setting;
        string driver = chapter.chapterCharacter.ToString();
        return new Promotion
        {
            Kicker = $"CHAPTER {index + 1}",
            Headline = chapter.chapterName,
            Line = $"{chapter.levelInfoDatas.Length} races {Where(setting)}.",
            Body = $"{chapter.levelInfoDatas.Length} races {Where(setting)}, against {driver} and the crew. Win them all to take the chapter's prize.",
            CallToAction = "RACE NOW",
            Picture = PromotionArt.Scenery(setting),
            Driver = driver,
        };
    }

    /// <summary>
    /// The body names the colour of the wedge, which PromotionArt paints in the theme's accents, so
    /// the two have to change together.
    /// </summary>
    private static Promotion LuckyWheel => new()
    {
        Kicker = "AT THE FINISH LINE",
        Headline = "LUCKY WHEEL",
        Line = "Finish a race, then spin for a prize.",
        Body = "After a race, take a spin of the lucky wheel. Stop it on the orange wedge and the prize is yours.",
        CallToAction = "SPIN IT",
        Picture = PromotionArt.Wheel,
    };

    /// <summary>
    /// Each phrase follows "races" in the middle of a sentence, so it starts small and has no full
    /// stop.
    /// </summary>
    private static string Where(Setting setting) => setting switch
    {
        Setting.Coast => "along the sea at sunset",
        Setting.City => "through the city at night",
        Setting.Mountain => "over the mountain pass",
        _ => "across open country",
    };
}
