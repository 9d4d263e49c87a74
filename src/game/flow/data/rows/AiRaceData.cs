/*
 * Ties a difficulty to its speed curves; a repeated difficulty makes DataManager.InitData throw.
 */
namespace PloverGame.Ultilities;

public record struct AiRaceData(AIDIFFICULT aiDifficult, Curve[] speedMulCurve);
