namespace Lanternfall.Game;
