namespace Vantrel;

/// <summary>Changes the level scene behind the curtain, and lifts the curtain when the new one is there.</summary>
internal static class LevelChange
{
    extension(LevelManager levels)
    {
        public void BehindCurtain(Action load)
        {
            var curtain = Menu.Require<TransitionController>();
            curtain.OnShowComplete(() =>
            {
                levels.OnLoaded(curtain.Hide);
                load();
            }).Show();
        }

        /// <summary>Loads the record's level. Past the last one, it gets the given index and any level is drawn.</summary>
        public void LoadNext(SaveBox record, int indexPastTheEnd) => levels.BehindCurtain(() =>
        {
            if (record.levelIndex < levels.TotalLevels)
            {
                levels.UnloadCurrentAndLoad(record.levelIndex);
                return;
            }

            record.levelIndex = indexPastTheEnd;
            SaveBoxLoader.Write(record);
            levels.UnloadCurrentAndLoadRandom();
        });
    }

    public static void SaveNextLevel(this SaveBox record)
    {
        record.AdvanceLevel();
        SaveBoxLoader.Write(record);
    }
}
