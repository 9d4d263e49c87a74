/*
 * Holds the tutorial level and the racing chapters, which DataManager numbers from 1.
 */
namespace PloverGame.Ultilities;

public struct AllChapter()
{
    public LevelInfoData levelTutorial;
    public ChapterData[] racingChapter = [];
}
