/*
 * Lists the ways to damage a save; each becomes a test case.
 */
namespace Brevand.Journeys.Career;

public enum Damage { CutShort, BothCopiesCutShort, StrayBytes, WrongTypes, OutOfRange, WrongInnerTypes, BrokenInnerJson }
