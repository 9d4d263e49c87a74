/*
 * Groups a chapter's levels and rewards; DataManager picks levels by a number counted from 1.
 */
namespace PloverGame.Ultilities;

public struct ChapterData()
{
    public string chapterName = "";
    public CHARACTER chapterCharacter;
    public LevelInfoData[] levelInfoDatas = [];
    public Reward[] chapterRewards = [];
}
