namespace Tumbrook.Playtest;

/// <summary>What a new player sees before the first run.</summary>
sealed class StartUpPictures : PictureSet
{
    public override IEnumerable<Picture> Pictures() => [Picture.Of("start/title-card", TestGame.InTutorial)];
}
