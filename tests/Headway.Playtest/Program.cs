HeadwayGame.Install();
