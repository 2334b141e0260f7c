/*
 * Names the hair and beard numbers of the six prisoner models. The controllers cast these to and
 * from int and use them as array indexes, so the order of members matters more than their names.
 */
namespace Warden;

public enum MalePrisoner1Hair
{
    Hair1,
    Hair2,
    Hair3,
    /// <summary>
    /// Equals the number of styles in the controller's array, here 3, so a new style must go in
    /// before it.
    /// </summary>
    NoHair,
}

public enum MalePrisoner1BeardMustache
{
    BeardMustache1,
    BeardMustache2,
    BeardMustache3,
    NoBeardMustache,
}

public enum MalePrisoner2Hair
{
    Hair1,
    Hair2,
    Hair3,
    Hair4,
    NoHair,
}

public enum MalePrisoner2BeardMustache
{
    BeardMustache1,
    NoBeardMustache,
}

public enum MalePrisoner3Hair
{
    Hair1,
    Hair2,
    NoHair,
}

public enum MalePrisoner3BeardMustache
{
    BeardMustache1,
    BeardMustache2,
    BeardMustache3,
    BeardMustache4,
    NoBeardMustache,
}

public enum FemalePrisoner1Hair
{
    Baldish,
    Hair,
    HorseTail,
    Mohawk,
    NoHair,
}

public enum FemalePrisoner2Hair
{
    Wild,
    Hair,
    ShortHair,
    ShortWavy,
    NoHair,
}

public enum FemalePrisoner3Hair
{
    Retrobun,
    French,
    Hair,
    ShortTail,
    NoHair,
}
