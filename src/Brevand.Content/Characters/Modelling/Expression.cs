namespace Brevand.Content.Characters.Modelling;

/// <summary>What a face can show, in the order of the cells of its picture.</summary>
internal enum Expression
{
    Calm,
    EyesShut,
    Strain,
    Grin,
    Roar,
}
