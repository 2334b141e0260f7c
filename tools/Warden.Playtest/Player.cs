/*
 * Gives the classes that play mechanics a common base type.
 */
namespace Warden.Playtest;

public abstract class Player { }
