# Chapter 8: read this high
Narrator: The evening of opening day. The café floor had been swept three times and still glittered in the corners, as if the glass refused to leave quietly. {bg=cafe music=sad amb=cafe}
@enter {char=3 pos=3 dist=1 expr=sad}
Iris: I've catalogued the damage. Forty-one glasses, one sugar bowl, and my faith in humanity, slightly chipped. {char=1 pos=1 dist=1 expr=sad}
June: Forty-two. I found one in the flour. I'm choosing to see that as a sign the flour's on our side. {char=3 pos=3 dist=1 expr=thinking}
Narrator: The brass lantern sat on the counter between you. Nobody had touched it since Theo left. The letter lay curled behind its glass like a sleeping cat.
Iris: "Read this high." Rosa never wrote a word she didn't mean. If she says high, she means altitude, not volume. {char=1 pos=1 dist=1 expr=thinking}
June: Theo's taking you up on a roof! At night! He said "bring a coat" like a man in a film with loads of weather in it. {char=3 pos=3 dist=1 expr=laugh}
<myname>: It's a research trip.
June: A research trip! Iris, write that down. Date it. I want it in the archive for the wedding speech. {char=3 pos=3 dist=1 expr=laugh}
Iris: I'm not archiving your gossip, June. I'm only memorising it very carefully. {char=1 pos=1 dist=1 expr=smile}
Iris: Be careful, though. Crane was in here an hour before that shelf came down. If he knew what was behind it, he knows the lantern's found. {char=1 pos=1 dist=1 expr=sad}
June: Then he knows nothing, because we know nothing, because somebody hasn't read it yet. Go. Shoo. Climb something. {char=3 pos=3 dist=1 expr=smile}
@out
Narrator: Near midnight. The high street slept under its bunting, and the cobbles shone like the backs of wet seals. {bg=street_night music=calm amb=stop}
Narrator: Theo was waiting under the chandler's sign with a torch, a flask, and a tartan blanket folded over one arm like a waiter's napkin. {sfx=footsteps}
Theo: Brought a coat. Good. Most bring optimism. {char=2 pos=2 dist=1 expr=smile}
<myname>: Whose roof, exactly?
Theo: Old sail loft. Ladder round the back. Mostly a ladder. {char=2 pos=2 dist=1 expr=thinking}
<myname>: Mostly?
Theo: Fourth rung's more an idea. Step over it. {char=2 pos=2 dist=1 expr=laugh}
?
  + Climb first. "If I fall, you're the soft landing." -> first8
  + "You go first. You know where the ideas are." -> second8
  + [6] "Is that the good blanket?" -> blanket8
*first8
<myname>: I'll go first. If I fall, you're the soft landing.
Theo: Been called worse. Mostly by engines. {char=2 pos=2 dist=1 expr=shy next=up8}
*second8
Theo: Fair. Watch my boots. Copy my feet. Don't look down. {char=2 pos=2 dist=1 expr=smile next=up8}
*blanket8
<myname>: Is that the good blanket? It looks like a good blanket. It has tassels.
Theo: Mum's picnic blanket. Special occasions only, Ellis said. Then she stared. {char=2 pos=2 dist=1 expr=shy}
Theo: Not a special occasion. A letter. On a roof. At midnight. Normal. {char=2 pos=2 dist=1 expr=surprised}
Narrator: He said it to the ladder, not to you, and the tips of his ears went pink under the street lamp. {next=up8}
*up8
Narrator: The roof of the sail loft was flat and tarred and still warm from the day. Above it, every star in the county had come out to look. {bg=rooftop_night music=warm}
Narrator: Below lay Marlow Bay: the harbour lights, the café's lanterns, the dark curve of the headland. And the lighthouse, dark as a closed eye.
Theo: Dad came up here before a trip. Read the weather off this roof. {char=2 pos=2 dist=1 expr=sad}
<myname>: Could you?
Theo: No. But he could. Or he pretended well. Half the fun. {char=2 pos=2 dist=1 expr=smile}
Narrator: He spread the blanket on the tar and sat with his knees up, the torch between his boots. You sat beside him, not quite touching.
Theo: Go on. Read it high. I'll hold the torch. One skill. {char=2 pos=2 dist=1 expr=shy}
Narrator: The paper was soft with age. Rosa's hand, looping and impatient, the ink gone a little brown, as if she'd written it in tea.
Narrator: "My dear. If you're reading this on a roof, you found the Quill boy, and he found you a good one. I hoped he would."
Theo: She wrote about me? How did she know? {char=2 pos=2 dist=1 expr=surprised}
<myname>: She knew everything, Theo. She just didn't say it until it was useful.
Narrator: "Look at the headland. Count the lights. There should be one. On the night the gulls went quiet there was none, and that was no accident."
Narrator: "I could not prove it then. I was a woman with a café, and they were men with a harbour board. So I hid what I knew where only you would look."
Narrator: "When you have it on paper, real paper and not gossip, who grew rich on that night, then go to the keeper's cottage."
Narrator: "Under the third stair. Ask Maren for the key. <b>Do not let her say no.</b> She will try. She has been saying no to me for forty years."
Narrator: "Until then, trust the ones who hold the torch steady. You'll know them. They never ask for anything back. Love, R."
<myname>: The keeper's cottage. Maren can't look at me without sighing.
Theo: She sighs at everyone. Sighed at the Christmas tree once. {char=2 pos=2 dist=1 expr=laugh}
Theo: On paper, though. Forty years. Nobody's seen that page. {char=2 pos=2 dist=1 expr=thinking}
<myname>: Then we find the page. If it was ever written down, Iris will know which damp basement it's rotting in.
Narrator: Theo switched off the torch. In the dark the stars came closer, and the bay breathed below you, slow and silver. {sfx=waves}
Theo: Can I tell you something? I don't, usually. I fix carburettors. {char=2 pos=2 dist=1 expr=shy}
?
  + "Tell me. I'm not going anywhere." -> tell8
  + "Only if you want to." -> want8
*tell8
<myname>: Tell me. I'm not going anywhere. The ladder's more of an idea.
Theo: Fourth rung. I did warn you. {char=2 pos=2 dist=1 expr=laugh next=dad8}
*want8
<myname>: Only if you want to. I'm happy to sit here and not talk. I'm good at not talking.
Theo: You're terrible at it. Ten minutes of not talking. Loudly. {char=2 pos=2 dist=1 expr=smile next=dad8}
*dad8
Theo: Six years ago. March. Dad took the Curlew out for crab. Weather coming. {char=2 pos=2 dist=1 expr=sad}
Theo: Night before, he asked me to check her engine. I was nineteen. Gave it twenty minutes. {char=2 pos=2 dist=1 expr=sad}
Theo: Told him it'd hold. He believed me. Always did. Worst habit he had. {char=2 pos=2 dist=1 expr=sad}
Narrator: He turned the torch over in his hands, on and off, on and off, like a lighthouse with nobody left to warn.
<myname>: Theo. Was it the engine?
Theo: No. Curlew came in a week later. I stripped that engine. It was fine. {char=2 pos=2 dist=1 expr=angry}
Theo: The sea. Just the sea. Dad racing the weather home. Ellis is right. {char=2 pos=2 dist=1 expr=sad}
Theo: So I fix everything twice. As if that buys his hour back. {char=2 pos=2 dist=1 expr=thinking}
Narrator: Down on the quay a halyard tapped a mast, patient as a clock. He was waiting to see what you would do with what he'd given you.
?
  + "You didn't sink that boat, Theo." -> sink8
  + "Tell me about him. Not the last day. The rest." -> rest8
  + [12] Lean your head on his shoulder and say nothing. -> lean8
*sink8
<myname>: You didn't sink that boat. He trusted you because you were worth trusting. That's not a debt, Theo. It's an inheritance.
Theo: Rosa would've said that. Word for word. With a tea towel. {char=2 pos=2 dist=1 expr=sad}
Theo: Thank you. Embarrassed tomorrow. But I mean it. {char=2 pos=2 dist=1 expr=smile next=join8}
*rest8
Theo: The rest? He sang. Terribly. Wrong words on purpose. Mum threw tea towels. {char=2 pos=2 dist=1 expr=laugh}
Theo: Taught Ellis to swim. Me to splice blind. Saluted the lighthouse mornings. "The old girl." {char=2 pos=2 dist=1 expr=smile}
Theo: Nobody asks about the rest. Just the day. Thanks. For the rest. {char=2 pos=2 dist=1 expr=shy next=join8}
*lean8
Narrator: You leaned, slowly, until your head found his shoulder. He went very still, the way a person does when a bird lands on them.
Narrator: Then his arm came round you, careful, as if you were an engine he'd been warned about. The blanket smelled of lavender and diesel. {sfx=heartbeat}
Theo: This is. I'm. Hold on. Thinking of something clever. {char=2 pos=2 dist=1 expr=shy}
<myname>: Don't. It's better quiet.
Theo: It is. It really is. {char=2 pos=2 dist=1 expr=smile}
Narrator: A shooting star scratched across the sky. Neither of you mentioned it, because then you'd both have had to make a wish out loud. {next=join8}
*join8
Narrator: Your phone buzzed in your coat pocket, loud as a dropped spanner on the silent roof. {sfx=phone_buzz}
@notify June: Where ARE you two?? Ellis says Theo took his mum's good blanket. THE GOOD BLANKET. I need details.
Theo: June? Tell her it's a work blanket. Strictly mechanical. {char=2 pos=2 dist=1 expr=surprised}
Narrator: Before you could answer, a head popped up over the edge of the roof: pink-streaked ponytail, hoodie, a grin like a cat with a key. {sfx=footsteps}
@enter {char=2 pos=1 dist=1 expr=angry}
Ellis: Evening! June sent me. Also Mum wants the blanket back by morning, and I quote, "folded, not balled." {char=7 pos=3 dist=1 expr=laugh}
Theo: How'd you get up? Fourth rung's broken. {char=2 pos=1 dist=1 expr=surprised}
Ellis: I skipped it. I've been skipping it since I was nine. Who do you think broke it? {char=7 pos=3 dist=1 expr=smile}
Ellis: Anyway. There's a man down by the café. He's been standing under the sign for ages. Looking up here. {char=7 pos=3 dist=1 expr=thinking music=mysterious}
Narrator: You all three turned. Under the café's sign stood a figure in a long dark coat, quite still, face tipped toward the sail loft. Toward you.
Theo: Ellis. Down the ladder. Home. Lock the door. Now. {char=2 pos=1 dist=1 expr=angry}
Ellis: Going. Not because you said. Because I want to. {char=7 pos=3 dist=1 expr=sad}
@leave {char=7}
Narrator: The figure raised a hand, slow, almost friendly, like a man waving off a boat. Then it walked away down the hill. Your phone buzzed again. {sfx=phone_buzz}
@notify Unknown number: Lovely night for reading. Dinner tomorrow, eight o'clock, the Crane Hotel. Do bring your appetite. V.C.
<myname>: He knows about the letter.
Theo: He knows you read something. Not what. Keep it that way. {char=2 pos=2 dist=1 expr=thinking}
Theo: And don't go. Or go, order the lobster. Three. Make it hurt. {char=2 pos=2 dist=1 expr=smile}
Narrator: You folded Rosa's letter small and held it in your fist all the way down the ladder, over the rung that was only an idea.
Narrator: Tomorrow at eight. You had a feeling nobody had ever said no to Victor Crane over dinner and kept the thing they loved.
@complete
